using Quorvane.Tools.Play;

namespace Quorvane.Tools.Bench;

/// <summary>
/// The main stage at its busiest: a late hero with every soul and a full board, among monsters that are replaced as
/// fast as they fall.
/// </summary>
internal sealed class Crowd : IDisposable
{
    private const int HeroLevel = 200;
    private const int StageLevel = 150;
    private const int TwinSwords16 = 816;
    private const int SoulLevel = 30;
    private const int EliteEvery = 10;
    private const float SpawnRadius = 24;
    private const int GatherFrames = 180;

    // Weaker monsters would fall on arrival, and never crowd.
    private const int BlowsToKill = 60;

    private static readonly int[] _seeds = [1, 2, 3, 4, 5, 10, 12, 14, 15, 20];

    private readonly TestGame _game = TestGame.OnMainStage();
    private int _spawned;

    public Crowd()
    {
        var tables = TableManager.Instance;
        _game.LevelUpTo(HeroLevel);
        _game.GoToLevel(StageLevel);
        LevelManager.Instance.Enabled = false;

        // The heaviest setting that a player can choose: every number, up to the game's own cap.
        ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.On, save: false);
        var slots = Define.GetMaxSkillSlotCount(tables.RequireTable<WeaponTable>(TwinSwords16).Grade);
        var skills = tables.AdditionalSkillTables.Take(slots).Select(skill => (skill.ID, skill.MaxLevel));
        _game.Equip(TwinSwords16, [.. skills]);
        UIGameWorld.Instance.UpdateChangeWeapon();
        foreach (var soul in tables.GetTableArray<SoulTable>())
        {
            _game.Liberate(soul.ID, SoulLevel);
        }

        var boardSize = tables.GetSystemValueInt(SystemTable.ValueType.MaxSeedSpawnCount);
        _game.SetBoard([.. Enumerable.Range(0, boardSize).Select(i => _seeds[i % _seeds.Length])]);
    }

    /// <summary>How many living monsters there are at the start of each frame.</summary>
    public int Size { get; private set; }

    /// <summary>Brings the crowd to that size, and plays until it has closed in on the hero.</summary>
    public void Gather(int size)
    {
        Size = size;
        while (UnitManager.Instance.GetAliveUnitCount(Team.Enemy) > size)
        {
            UnitManager.Instance.RemoveDeployUnit(_game.Enemies[^1]);
        }

        // What a larger crowd left in the pool would weigh on a small one.
        UnitManager.Instance.RemovePoolUnitAll();
        for (var frame = 0; frame < GatherFrames; frame++)
        {
            Step();
        }
    }

    public void Step()
    {
        for (var alive = UnitManager.Instance.GetAliveUnitCount(Team.Enemy); alive < Size; alive++)
        {
            Spawn();
        }

        _game.Hero.SetHP(_game.Hero.GetMaxHP());
        _game.Step();

        // A visiting hero may offer the way to a side mode, which holds the fight until it is answered: no, thanks,
        // and the fight goes on at once. That frame plays twice, once in a few minutes of play.
        if (UIPopupDStoneOpen.IsOpenedTry)
        {
            UIPopupDStoneOpen.ForceClose();
            _game.Step();
        }

        if (GameManager.Instance.GameState != GameState.GamePlaying || Clock.Scale == 0)
        {
            var shown = UIManager.Instance.GetUIs<IUIMainBase>(includeWorld: true).Select(ui => ui.GetType().Name);
            throw new InvalidOperationException(
                $"The fight has stopped after {Clock.Time:0} s of play, with {string.Join(", ", shown)} shown, so its"
                + " frames would measure nothing.");
        }
    }

    public void Dispose() => _game.Dispose();

    private void Spawn()
    {
        var type = ++_spawned % EliteEvery == 0 ? Monster.Type.Elite : Monster.Type.Normal;
        var monster = LevelManager.Instance.Spawn(type, _game.Hero.GetCenterPoint(), SpawnRadius);
        var toughness = Scalar.CeilToInt((float)BlowsToKill * _game.Hero.GetAP() / monster.GetMaxHP());
        monster.SetType(type, toughness, apCoefficient: 0);
    }
}
