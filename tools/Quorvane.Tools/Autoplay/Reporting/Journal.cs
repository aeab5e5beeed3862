/*
 * Turns a running game into a text log. Observe feeds the side-mode, memory and stage records,
 * notes milestones not seen before, and prints a summary when one is due. The records hold the
 * state between looks; a summary formats it, but also closes the stage record's period and may fix
 * the memory baseline. Conclude writes the totals, so it belongs after the last Observe.
 */
namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>Watches the game and writes down each first as it happens, and a summary now and then.</summary>
public sealed class Journal(TextWriter output)
{
    private const int FramesBetweenLooks = 15;

    private static readonly TimeSpan _hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan _earlyInterval = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan _lateInterval = TimeSpan.FromMinutes(30);

    private readonly Dictionary<string, TimeSpan> _milestones = [];
    private readonly StageRecord _stages = new();
    private readonly MemoryRecord _memory = new();
    private TimeSpan _nextSummary = _earlyInterval;

    /// <summary>When each of the <see cref="Reporting.Milestones"/> was reached.</summary>
    public IReadOnlyDictionary<string, TimeSpan> Reached => _milestones;

    public ModeRecord Modes { get; } = new();

    /// <summary>The player's time since the launch, with all popups and pauses.</summary>
    private static TimeSpan Now => TimeSpan.FromSeconds(Clock.ExactUnscaledTime);

    /// <summary>
    /// Total hours are cast by hand because the hh format starts again at 24: 26 hours, 3 minutes
    /// and 4 seconds print as 26:03:04.
    /// </summary>
    public void Note(string text) => output.WriteLine($"{(int)Now.TotalHours,2}:{Now:mm\\:ss}  {text}");

    /// <summary>To be called in every frame.</summary>
    public void Observe()
    {
        var isLook = Clock.Frame % FramesBetweenLooks == 0;
        if (isLook)
        {
            // This comes before the check for a GameManager, so side modes are tallied even while
            // there is none.
            Modes.Observe();
        }

        if (!GameManager.HasInstance || GameManager.Instance.GameState == GameState.GameInitialize)
        {
            return;
        }

        // In the very frame that a stage begins, before its first monsters come: a look may be a fifth of a second late.
        _memory.Observe();
        if (!isLook)
        {
            return;
        }

        _stages.Observe(FramesBetweenLooks * Host.FrameTime);
        // TryAdd is true only for a name not yet stored, so a milestone that holds at many looks
        // is noted once, with its first time.
        Milestones.Reached().Where(milestone => _milestones.TryAdd(milestone, Now)).ForEach(Note);
        if (Now >= _nextSummary && GameManager.Instance.GameState == GameState.GamePlaying && Sight.Popup is null)
        {
            // Due times run 5, 10 and so on to 60 minutes, then 90 and 120. They advance from the
            // due time, not from Now, so a summary delayed by a popup does not shift the later
            // ones.
            _nextSummary += _nextSummary < _hour ? _earlyInterval : _lateInterval;
            Summarise();
        }
    }

    public void Conclude()
    {
        Note($"end: {Standing()}");
        Note(_stages.Totals());
        Note($"modes won of played: {Modes}");
    }

    private static string Standing() =>
        $"level {Sight.Level}, stage {Sight.Save.StageLevel.Value}, grade {Sight.WeaponGrade}";

    private static string Belongings()
    {
        var levels = Sight.Accounts.AccountSaveUpgrade;
        // The range drops the enum's highest value, so a new type must stay below it to be listed.
        var upgrades = Enum.GetValues<UpgradeTable.UpgradeType>()[..^1].Select(type => levels.GetUpgradeLevel(type));
        var characters = Sight.Tables.GetTableArray<CharacterTable>()
            .Count(row => Sight.Accounts.AccountSaveCharacter.HasCharacter(row.ID));
        return $"upgrades {string.Join('/', upgrades)}, {Sight.Hero.SoulLevelSum} soul levels, "
            + $"{Sight.Hero.Weapon!.SeedSkills.Count} skills, {characters} characters, "
            + $"arena place {Sight.Accounts.AccountPVP.GetMyLeaderboardData().Position + 1}";
    }

    private void Summarise()
    {
        var save = Sight.Save;
        Note($"{Standing()}, power {Sight.Hero.GetAP():N0}, health {Sight.Hero.GetMaxHP():N0}; "
            + $"{save.Gold.Value} gold, {save.Gem.Value} gems, {save.BlazeStone.Value} blaze, "
            + $"{save.EmberStone.Value} ember; {_memory.Describe(isBaseline: Now >= _hour + _lateInterval)}");
        output.WriteLine($"{"",10}{_stages.EndPeriod()}");
        output.WriteLine($"{"",10}{Belongings()}; {Modes}");
    }
}
