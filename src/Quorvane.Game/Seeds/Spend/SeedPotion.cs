/*
 * Runs the use of a potion: Throw calls the subclass's Drink between the base work and the sound
 * and quest count, and Drink is built from the static helpers here.
 */
namespace Quorvane.Game.Seeds.Spend;

/// <summary>What the three potions share.</summary>
public abstract class SeedPotion : SeedSpend
{
    public override void Throw()
    {
        base.Throw();
        Drink();
        SoundManager.Instance.Play("sfx_potion_use");
        CountQuest(QuestTable.QuestType.UsePostionSeed);
    }

    /// <summary>
    /// Multiplied as long to avoid overflow, then rounded down: 15 percent of 250 gives 37.
    /// </summary>
    protected static int PercentOfMaxHP(int percent) =>
        (int)Math.Min((long)Hero.GetMaxHP() * percent / 100, int.MaxValue);

    protected static void GiveExp()
    {
        ExpManager.Instance.AddExp(TableManager.Instance.ExpAmount);
        PlayOnHero(EffectId.ExpPotion);
    }

    protected static void Heal(int amount)
    {
        CombatManager.Instance.Heal(Hero, Hero, amount);
        PlayOnHero(EffectId.Heal);
    }

    protected abstract void Drink();

    protected override void PlaySpawnSound() => PlaySound("sfx_potion_make");
}
