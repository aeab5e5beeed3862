/*
 * Reports level 1, no experience and no level-up, whatever its methods are given.
 */
namespace Quorvane.Game.Seeds;

public sealed class ExpManager : ExistSingleton<ExpManager>
{
    public int Level => 1;
    public int Exp => 0;
    public bool IsLevelUp => false;
    public void LevelUp() { }
    public void ApplySaveData(int level, int exp) { }
    public void SetMaxExp() { }
}
