/*
 * Each activation winds up for BrewTime, then deploys one HP seed if the board has room.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>Brews a healing potion onto the seed board, even a full one. Away from the board it does nothing.</summary>
public sealed class SkillPotion : PeriodicSkill
{
    public const float BrewTime = 1.3f;

    private const int SeedsOverTheCap = 3;

    /// <summary>
    /// Without a board the icon shows 1, the full fill of an unavailable skill.
    /// </summary>
    public override float GetCooldown() => SeedStage.HasInstance ? base.GetCooldown() : 1;

    protected override void OnLogic()
    {
        if (SeedStage.HasInstance)
        {
            base.OnLogic();
        }
    }

    protected override void Act() => StartCoroutine(Brew());

    private IEnumerator Brew()
    {
        yield return WindUp(EffectId.PotionBrew, BrewTime);
        var tables = TableManager.Instance;
        var cap = tables.GetSystemValueInt(SystemTable.ValueType.MaxSeedSpawnCount) + SeedsOverTheCap;
        // Counted after the wind-up, so seeds that land meanwhile matter: with a table value of 5,
        // it brews at 7 seeds but not at 8.
        if (SeedManager.Instance.GetSeeds().Count < cap)
        {
            var potion = tables.GetTableArray<SeedTable>().First(static row => row.Type == SeedTable.SeedType.HP);
            SeedManager.Instance.DeploySeed(potion.ID);
        }
    }
}
