using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;

namespace Quorvane.Game.Seeds;

// Evolution and transcendence: what two weapons of one grade become.
public sealed partial class SeedWeapon
{
    private const int MostGoldPerMerge = 5;

    public override void Merge(SeedBase source)
    {
        var other = (SeedWeapon)source;
        if (Grade == TranscendGrade)
        {
            var offer = MergeTranscend(other);
            UIPopupTranscend.Instance.OpenTranscend(offer.Weapon, offer.Transcend, offer.Answer);
            return;
        }

        var (grade, effect) = Evolve();
        var weapon = DrawWeapon(grade);
        var hasReveal = Grade == StarBand.Rainbow.TopGrade;
        DeployResult(weapon, HeritageWith(other), effect, playSound: !hasReveal);
        if (hasReveal)
        {
            UIPopupEvolutionDark.Instance.OpenEvolution(WeaponTable, other.WeaponTable, weapon);
        }
        else if (grade == StarBand.Rainbow.FirstGrade && grade != Grade)
        {
            UIPopupEvolutionRainbow.Instance.OpenPopup(weapon);
        }

        PayGoldCharacter();
        base.Merge(source);
    }

    /// <summary>Begins a merge of the top grade. This weapon stays on the board until the offer is answered.</summary>
    public TranscendOffer MergeTranscend(SeedWeapon source)
    {
        // The source goes back to the pool long before the player answers.
        var heritage = HeritageWith(source);

        // The game may be closed before then, and this weapon is all that the save would keep of the two.
        SetLevel(heritage.Level);
        SetTranscend(heritage.Transcend);
        SeedSkills.Clear();
        MergeSkill(heritage.FirstSkills, heritage.SecondSkills);

        var weapon = DrawWeapon(TranscendGrade);
        var nextTranscend = heritage.Transcend + 1;
        return new TranscendOffer(weapon, nextTranscend, answer =>
        {
            AccountManager.Instance.AccountSave.SetShouldSaveKey(AccountSave.SaveKey.Header);
            if (answer != TranscendOffer.Failed)
            {
                var result = DeployResult(weapon, heritage, EffectId.DarkWeaponSpawn, playSound: false);
                if (answer == TranscendOffer.Succeeded)
                {
                    result.SetTranscend(nextTranscend);
                }
            }

            base.Merge(source);
        });
    }

    public int GetMergeLevel(SeedWeapon other) => Math.Max(Level.Value, other.Level.Value);

    public int GetMergeTranscend(SeedWeapon other) => Math.Max(Transcend.Value, other.Transcend.Value);

    /// <summary>Each band after the first begins with a new random skill. Returns its ID, or 0.</summary>
    public int AddAdditionalSkill()
    {
        var band = StarBand.Of(Grade);
        if (band == StarBand.Yellow || Grade != band.FirstGrade
            || TableManager.Instance.AdditionalSkillTables.RandomPick() is not { } skill)
        {
            return 0;
        }

        SeedSkills.Add(new SeedSkill(skill.ID, skillLevel: 1));
        return skill.ID;
    }

    /// <summary>Inherits skills of both parents at random: as many as the richer had, slots permitting.</summary>
    public void MergeSkill(IReadOnlyCollection<SeedSkill> first, IReadOnlyCollection<SeedSkill> second)
    {
        var slots = AccountManager.Instance.AccountSaveTower.GetWeaponOpenSkillSlotCount(Grade, WeaponTable.Group);
        var limit = Math.Min(SeedSkills.Count + Math.Max(first.Count, second.Count), slots);
        List<SeedSkill> all = [.. SeedSkills, .. first, .. second];
        SetSkills(all.RandomShuffle().DistinctBy(skill => skill.SkillID).Take(limit));
    }

    internal static WeaponTable DrawWeapon(int grade) => TableManager.Instance.WeaponGrades[grade].RandomPick()!;

    private static void PayGoldCharacter()
    {
        var account = AccountManager.Instance;
        if (account.AccountSaveCharacter.HasCharacter(CharacterTable.Type.Gold)
            && Utility.Random(0, MostGoldPerMerge + 1) is > 0 and var gold)
        {
            account.AccountSaveGame.AddGold(gold);
            EffectManager.Instance.PlayEffect(EffectId.GoldAtCounter, UIGameWorld.Instance.GoldPosition);
        }
    }

    /// <summary>Draws the new grade. A jackpot or a failure has an effect in place of the result's own.</summary>
    private (int Grade, EffectId? Effect) Evolve()
    {
        switch (TableManager.Instance.RequireTable<EvolutionTable>(Grade).TryEvolution())
        {
            case EvolutionTable.JackpotResult:
                var band = StarBand.Of(Grade);
                return (band.TopGrade, band.JackpotEffect);
            case EvolutionTable.FailResult:
                AccountManager.Instance.AccountSaveGame.AddSoulStone(1);
                EffectManager.Instance.PlayEffect(EffectId.SoulStoneAtButton, UIGameWorld.Instance.SoulPosition);
                return (Grade, EffectId.EvolutionFailed);
            default:
                return (SeedTable.NextGradeSeed!.Grade, null);
        }
    }

    private Heritage HeritageWith(SeedWeapon other) =>
        new(GetMergeLevel(other), GetMergeTranscend(other), [.. SeedSkills], [.. other.SeedSkills]);

    private SeedWeapon DeployResult(WeaponTable weapon, Heritage heritage, EffectId? effect, bool playSound)
    {
        var result = (SeedWeapon)SeedManager.Instance.DeploySeed(
            weapon.ID, Transform.Position, showEffect: effect is null, playSound)!;
        result.Transform.Rotation = Transform.Rotation;
        result.SetLevel(heritage.Level);
        result.SetTranscend(heritage.Transcend);
        var newSkillID = result.AddAdditionalSkill();
        result.MergeSkill(heritage.FirstSkills, heritage.SecondSkills);
        if (effect is { } id && PlayHere(id)?.GetAddon<EffectSetSprite>() is { } icon && newSkillID != 0)
        {
            icon.SetSprite(ResourceManager.LoadSkillIcon(newSkillID));
        }

        AccountManager.Instance.AccountSaveTower.AddWeaponMergeCount(weapon.Group, 1);
        return result;
    }

    /// <summary>What two weapons hand down to the one that they become.</summary>
    private sealed record Heritage(int Level, int Transcend, SeedSkill[] FirstSkills, SeedSkill[] SecondSkills);
}
