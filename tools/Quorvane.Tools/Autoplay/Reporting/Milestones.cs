/*
 * Checks a list of conditions against the game as it stands and returns the names of those that
 * hold. It keeps no memory: a name comes back at each call while its condition lasts, and Journal
 * stores only the first time. Hero, weapon and the managers read here must exist, because the
 * conditions are all evaluated before any is filtered.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>The firsts of a game, by which its pace is judged.</summary>
public static class Milestones
{
    /// <summary>
    /// Journal.Reached uses these names as keys, so two milestones must not share one.
    /// </summary>
    public const string FirstMerge = "first merge";
    public const string FirstBoss = "first boss";
    public const string FirstCatStone = "first cat stone";

    private static readonly (Constant Level, string Name)[] _features =
    [
        (Constant.AutoMergeUnlockLevel, "auto merge opens"),
        (Constant.InfinityTowerUnlockLevel, "infinity tower opens"),
        (Constant.WeaponTowerUnlockLevel, "weapon tower opens"),
        (Constant.PVPUnlockLevel, "arena opens"),
    ];

    /// <summary>Those that hold now, on the main stage.</summary>
    public static IEnumerable<string> Reached()
    {
        (bool Holds, string Name)[] firsts =
        [
            (Sight.Save.Exp.Value > 0, FirstMerge),
            (LevelManager.Instance.HasBossMonster, FirstBoss),
            (!Sight.Hero.IsAlive, "first death"),
            (Sight.Accounts.AccountVisitor.Visitor is not null, "first visitor"),
            (Sight.Hero.GetSoulCount() > 0, "first soul"),
            (HasOnBoard(SeedTable.SeedType.Exp), "first experience potion"),
            (Sight.Hero.Weapon!.SeedSkills.Count > 0, "first weapon skill"),
            (Sight.Hero.Weapon.Transcend.Value > 0, "first transcended weapon"),
            (Sight.Popup is UIPopupCatStone, FirstCatStone),
            (Sight.Popup is UIPopupDStoneOpen, "first portal"),
            (Sight.Hero.Weapon.Group != 0, $"weapon of grade {Sight.WeaponGrade}"),
            (true, $"plays as {Localization.Instance.GetData($"CharacterName{Sight.Hero.UnitTable.ID}")}"),
            .. _features.Select(feature => (Sight.HasReached(feature.Level), feature.Name)),
        ];
        // A name with a value in it counts once per value: weapon of grade 3 and weapon of grade 4
        // are separate milestones, and so is each character played.
        return firsts.Where(first => first.Holds).Select(first => first.Name);
    }

    private static bool HasOnBoard(SeedTable.SeedType type) =>
        SeedManager.Instance.GetSeeds().Exists(seed => seed.SeedTable.Type == type);
}
