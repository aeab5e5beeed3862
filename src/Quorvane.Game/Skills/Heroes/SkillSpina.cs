/*
 * OnLogic waits out a random time and then starts Grow, which winds up for GrowTime and gives the
 * gift that was drawn at planting. _isActive keeps a second seed from being planted while one
 * grows, and each finished growth draws a new wait. Without the Spina character the skill drops
 * its target instead of planting.
 */
namespace Quorvane.Game.Skills.Heroes;

/// <summary>Now and then Spina plants a seed, which grows into a spell, a healing bloom or nothing at all.</summary>
public sealed class SkillSpina : SkillCharacter
{
    public const float GrowTime = 2;

    private const float VisitorsFirstWait = 1;
    private const int LargePotionID = 11;
    private const int FirstSpellID = 1;
    private const int LastSpellID = 4;
    private const int Percent = 100;

    private static readonly EffectId[] _gifts = [EffectId.SpinaSpell, EffectId.SpinaHeal, EffectId.SpinaDud];

    private float _tick;
    private bool _isActive;

    private float RandomWait => Chance.Range(GetParameter(0), GetParameter(1));

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        (_isActive, _tick) = (false, Player is Visitor ? VisitorsFirstWait : RandomWait);
    }

    protected override void OnLogic()
    {
        if (_isActive || !HasCooledDown(_tick))
        {
            return;
        }

        if (Player.HasCharacter(CharacterTable.Type.Spina))
        {
            StartCoroutine(Grow(_gifts.RandomPick()));
        }
        else
        {
            RemoveTarget(Player);
        }
    }

    /// <summary>
    /// A growth cut short never reaches the last line of Grow, so the flag is lowered here; left
    /// up, it would make OnLogic return early from then on.
    /// </summary>
    protected override void Resume()
    {
        base.Interrupt();
        base.Resume();
        (_isActive, _tick) = (false, RandomWait);
    }

    /// <summary>
    /// The wait counts from planting, not from the gift: a wait of 10 puts seeds 10 seconds apart,
    /// growth included. A dud matches neither branch and only draws the next wait.
    /// </summary>
    private IEnumerator Grow(EffectId gift)
    {
        (_isActive, Entry.TickTime) = (true, Clock.Time);
        yield return WindUp(gift, GrowTime);
        if (gift == EffectId.SpinaHeal)
        {
            Heal();
        }
        else if (gift == EffectId.SpinaSpell)
        {
            // Adding 1 keeps LastSpellID within the draw.
            SkillManager.Instance.GetSkill(Chance.Range(FirstSpellID, LastSpellID + 1), Player);
        }

        (_isActive, _tick) = (false, RandomWait);
    }

    private void Heal()
    {
        // A visitor heals the host if there is one, though the amount comes from the visitor's own
        // maximum health.
        var healed = Player is Visitor && UnitManager.Instance.Player is { } host ? host : Player;
        var share = TableManager.Instance.RequireTable<SeedTable>(LargePotionID).Parameter;
        // Multiplied as long because the product can pass the int range before the division:
        // 100,000,000 health at a share of 30 makes 3,000,000,000, then 30,000,000.
        CombatManager.Instance.Heal(Player, healed, int.CreateSaturating((long)Player.GetMaxHP() * share / Percent));
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Heal, healed, isTracking: true);
    }
}
