/*
 * Draws the player's eye to what a quest needs. ShowHighlight first tries the board, where
 * PointOnBoard shows an arrow and makes suitable seeds stand out. If the matching area is not in
 * view, or the quest has no throw, it flashes the frame picked by HighlightFor.
 * ProcessSeedHighlight takes the same path to nudge a player at level 1 towards merging seeds.
 */
using static Quorvane.Game.Data.Rows.QuestTable;
using static Quorvane.Game.Data.Rows.SeedTable;

namespace Quorvane.Game.UI;

// Pointing the player at what a quest needs.
public sealed partial class UIGameWorld
{
    private const float HighlightDepth = -5;
    private const int StonesWorthAHint = 9;
    private const float HintCheckInterval = 1;
    private const float HintInterval = 4;

    public void ShowHighlight(QuestType questType)
    {
        // The order matters: PointOnBoard does its own pointing, and when it returns true no frame
        // flashes. A quest that neither method knows is silently skipped.
        if (!PointOnBoard(questType) && HighlightFor(questType) is { } highlight)
        {
            highlight.SceneObject.SetActiveEx();
            EffectManager.Instance.PlayEffect(EffectId.QuestHighlight, OnBoard(highlight, HighlightDepth));
        }
    }

    /// <summary>Shows the throw that the quest asks for, if the right area is in view.</summary>
    private static bool PointOnBoard(QuestType questType)
    {
        var isThrowInView = questType switch
        {
            QuestType.UsePostionSeed or QuestType.UseSkillSeed => IsShowing(SeedStage.Space.Seed),
            QuestType.EquipWeapon => IsShowing(SeedStage.Space.Smith),
            _ => false,
        };
        if (isThrowInView)
        {
            // For EquipWeapon the arrow is the whole hint, as IsAskedFor matches no seed type to
            // that quest.
            SeedStage.Instance.ShowArrow();
            SeedManager.Instance.GetSeeds().OfType<SeedSpend>()
                .Where(seed => IsAskedFor(questType, seed.SeedTable.Type))
                .ForEach(seed => seed.PlayFocus());
        }

        return isThrowInView;
    }

    private static bool IsAskedFor(QuestType questType, SeedType seedType) => (questType, seedType)
        is (QuestType.UsePostionSeed, SeedType.Exp or SeedType.HP or SeedType.ExpHP)
        or (QuestType.UseSkillSeed, SeedType.Skill);

    /// <summary>
    /// Throw quests lead to the button that turns the board to their area, so that a later hint can
    /// point at the throw itself.
    /// </summary>
    private UIHighlight? HighlightFor(QuestType questType) => questType switch
    {
        QuestType.SeedMerge or QuestType.UsePostionSeed or QuestType.UseSkillSeed or QuestType.PotionMerge
            or QuestType.SkillMerge => _addSeed.Highlight,
        QuestType.WeaponMerge or QuestType.EquipWeapon => _addWeapon.Highlight,
        QuestType.LevelUP => _levelHighlight,
        QuestType.BossKill => _stageHighlight,
        QuestType.TryInfinityTower => _infinityTower.Highlight,
        QuestType.UseUpgrade => _upgrade.Highlight,
        QuestType.TryWeaponTower => _weaponTower.Highlight,
        QuestType.TryPVP => _pvp.Highlight,
        _ => null,
    };

    private IEnumerator ProcessSeedHighlight()
    {
        // The routine ends once the level is no longer 1.
        while (ExpManager.Instance.Level == 1)
        {
            var isDue = EmberStoneManager.Instance.EmberStoneCount >= StonesWorthAHint;
            if (isDue)
            {
                ShowHighlight(QuestType.SeedMerge);
            }

            // After a hint it waits 4 seconds, longer than the highlight's 2.2, so the flash has
            // ended before it is asked for again.
            yield return WaitSecondPool.Get(isDue ? HintInterval : HintCheckInterval);
        }
    }
}
