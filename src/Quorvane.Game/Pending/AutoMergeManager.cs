/*
 * Gives callers an UpdateAutoMerge that returns at once and changes nothing.
 */
namespace Quorvane.Game.Seeds;

public sealed class AutoMergeManager : ExistSingleton<AutoMergeManager>
{
    public void UpdateAutoMerge() { }
}
