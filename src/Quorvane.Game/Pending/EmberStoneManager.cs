/*
 * Accepts ember amounts and saved ember data without storing them.
 */
namespace Quorvane.Game.Seeds;

public sealed class EmberStoneManager : ExistSingleton<EmberStoneManager>
{
    public void AddEmber(int ember) { }
    public void ApplySaveData(int emberStone, int ember) { }
}
