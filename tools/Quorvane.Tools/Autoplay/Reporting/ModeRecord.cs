/*
 * Tallies side modes by watching the scene change. Observe compares the current scene with the
 * last one seen; a mode is counted when it is left, so one still running is not yet in Played or
 * ToString. A win seen at any look during the mode is kept until then, as its sign may be gone by
 * the last look.
 */
namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>How often each side mode has been played, and how often won.</summary>
public sealed class ModeRecord
{
    private readonly SortedDictionary<SceneType, (int Played, int Won)> _tallies = [];
    private SceneType? _current;
    private bool _isWon;

    public IEnumerable<SceneType> Played => _tallies.Keys;

    public void Observe()
    {
        var (scene, isWon) = Look();
        if (scene != _current && _current is { } ended)
        {
            var (played, won) = _tallies.GetValueOrDefault(ended);
            _tallies[ended] = (played + 1, won + (_isWon ? 1 : 0));
            _isWon = false;
        }

        _current = scene;
        // Runs after the reset above, so a win seen in the new scene is not credited to the old
        // one.
        _isWon |= isWon;
    }

    public override string ToString() => _tallies.Count == 0 ? "no modes" : string.Join(
        ", ", _tallies.Select(mode => $"{$"{mode.Key}"["Game".Length..]} {mode.Value.Won}/{mode.Value.Played}"));

    /// <summary>
    /// Other scenes give null, which ends a mode without starting one; a name outside SceneType
    /// makes Parse throw.
    /// </summary>
    private static (SceneType? Scene, bool IsWon) Look() => Enum.Parse<SceneType>(SceneLoader.CurrentName!) switch
    {
        SceneType.GameINFTower and var scene => (scene, IsClear<GameManagerINFTower>()),
        SceneType.GameWPTower and var scene => (scene, IsClear<GameManagerWPTower>()),
        SceneType.GamePVP and var scene => (scene, IsClear<GameManagerPVP>()),
        SceneType.GameBossRoyal and var scene =>
            (scene, IsClear<GameManagerBossRoyal>() && GameManagerBossRoyal.Instance.GetRankData(0).IsMine),
        (SceneType.GameTeamPVP or SceneType.GameTreasure or SceneType.GameTreasureGold) and var scene =>
            (scene, World.Find<UIPayout>() is not null),
        _ => (null, false),
    };

    private static bool IsClear<T>() where T : GameMode<T>, new() =>
        InstanceSlot<T>.Live?.GameState == GameState.GameStageClear;
}
