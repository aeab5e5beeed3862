namespace Quorvane.Game.Battle.Fighters;

/// <summary>Another player's hero in the boss royal. It gets up again by itself, later after every fall.</summary>
public sealed class Rival : StoredPlayer
{
    private static readonly Gradient _faintTrail = Gradient.Of(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0));

    public ServerPlayerData RivalData { get; private set; } = null!;

    /// <summary>Its chance of taking both skills of a growth event.</summary>
    public float DoubleSkillRate { get; private set; }

    /// <summary>Its chance of getting up without a wait.</summary>
    public float FastReviveRate { get; private set; }

    public int DeathCount { get; private set; }

    public override ServerPlayerData Stored => RivalData;

    public void SetRivalPlayerData(ServerPlayerData playerData, float doubleSkillRate, float fastReviveRate) =>
        (RivalData, DoubleSkillRate, FastReviveRate) = (playerData, doubleSkillRate, fastReviveRate);

    public override void SetBossRoyalMode()
    {
        base.SetBossRoyalMode();
        AddPlayerName(RivalData.DisplayName);
    }

    public override void Die()
    {
        base.Die();
        DeathCount++;
    }

    /// <summary>Five more bright rings of weapons would bury the boss and the player's own hero.</summary>
    protected override void Dress(Weapon weapon)
    {
        weapon.SceneObject.Add(new SortingGroup { SortingOrder = DrawOrder.RivalWeapons });
        foreach (var trail in weapon.SceneObject.GetAllInChildren<TrailRenderer>(includeInactive: true))
        {
            trail.Colors = _faintTrail;
        }
    }

    protected override IEnumerator DiedProcess()
    {
        yield return base.DiedProcess();
        var wait = TableManager.Instance.GetSystemValue(SystemTable.ValueType.BossRoyalReviveTime) * DeathCount;
        yield return WaitSecondPool.Get(Chance.Value < FastReviveRate ? 0 : wait);
        Revive(GetMaxHP());
        EffectManager.Instance.PlayEffectBattleObject(EffectId.RoyalRevive, this);
    }
}
