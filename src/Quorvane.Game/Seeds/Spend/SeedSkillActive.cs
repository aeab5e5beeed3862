/*
 * Counts a thrown book towards its quest, and adds a run of haptic pulses when the hero's skill
 * for the row's parameter is a SkillGodofwar.
 */
namespace Quorvane.Game.Seeds.Spend;

/// <summary>A book. Its row names the skill that it casts.</summary>
public sealed class SeedSkillActive : SeedSpend
{
    private const int WarPulses = 5;
    private const float WarPulseInterval = 0.2f;

    /// <summary>
    /// Looked up at each call; null when no skill row has that ID.
    /// </summary>
    public SkillTable? SkillTable => TableManager.Instance.GetTable<SkillTable>(SeedTable.Parameter);

    public override void Throw()
    {
        base.Throw();
        CountQuest(QuestTable.QuestType.UseSkillSeed);
        // The type test also fails on null, so a skill that is not found gives no haptics.
        if (SkillManager.Instance.GetSkill(SeedTable.Parameter, Hero) is SkillGodofwar)
        {
            HapticManager.Instance.PlayHaptic(
                HapticManager.HapticType.MediumImpact, WarPulses, delay: 0, WarPulseInterval);
        }
    }

    protected override void PlaySpawnSound() => PlaySound("sfx_book_make");
}
