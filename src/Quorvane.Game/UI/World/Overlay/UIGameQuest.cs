/*
 * Shows the account's current quest and pays out its reward. UpdateQuestInfo sets what is fixed
 * for a quest, then calls UpdateQuestProgress for the count and the open or done state, which can
 * also be refreshed alone. A press on the open banner points to the goal with a highlight and a
 * tip, while a press on the done one pays, opens the reward popup and moves on to a new quest. The
 * quest is read from the account on each call and not cached here.
 */
namespace Quorvane.Game.UI;

/// <summary>The current quest. A press gives a hint while it is open, and its reward once it is done.</summary>
public sealed partial class UIGameQuest : UIView
{
    private const string RewardReason = "quest";

    private static AccountQuest Quests => AccountManager.Instance.AccountQuest;

    /// <summary>With no quest to be had, the banner hides.</summary>
    public void UpdateQuestInfo()
    {
        SceneObject.SetActiveEx(Quests.QuestTable is not null);
        if (Quests.QuestTable is not { } quest)
        {
            return;
        }

        _reward.Sprite = quest.BlazeStone.Value > 0 ? ResourceManager.LoadSpriteBlazeStone()
            : quest.Gold.Value > 0 ? ResourceManager.LoadSpriteGold()
            : ResourceManager.LoadSpriteGem();
        // With one reward set and the others at zero, the largest is that reward: 0, 50 and 0 show
        // 50.
        _rewardAmount.SetNumber(Math.Max(quest.Gem.Value, Math.Max(quest.BlazeStone.Value, quest.Gold.Value)));
        _title.SetKey(quest.TitleKey);
        UpdateQuestProgress();
    }

    public void UpdateQuestProgress()
    {
        if (Quests.QuestTable is not { } quest)
        {
            return;
        }

        Span<char> progress = stackalloc char[32];
        progress.TryWrite($"{Quests.Count.Value} / {quest.Goal.Value}", out var length);
        _progress.SetText(progress[..length]);
        _done.SceneObject.SetActiveEx(Quests.IsComplete);
        _tick.SceneObject.SetActiveEx(Quests.IsComplete);
        _tip.SceneObject.SetActiveEx(!Quests.IsComplete);
    }

    protected override void OnCreated()
    {
        _progressing.Clicked += OnClickProgressing;
        _done.Clicked += OnClickDone;
    }

    private static void OnClickProgressing()
    {
        if (Quests.QuestTable is { } quest)
        {
            UIGameWorld.Instance.ShowHighlight(quest.Type);
            UIPopupToast.Instance.ShowTextKey(quest.TipKey);
        }
    }

    private static void Credit(QuestTable quest)
    {
        var save = AccountManager.Instance.AccountSaveGame;
        // At most one currency is credited, the first in this order with a positive amount.
        if (quest.Gem.Value > 0)
        {
            save.AddGem(quest.Gem.Value, RewardReason);
        }
        else if (quest.BlazeStone.Value > 0)
        {
            save.AddBlazeStone(quest.BlazeStone.Value, RewardReason);
        }
        else if (quest.Gold.Value > 0)
        {
            save.AddGold(quest.Gold.Value, RewardReason);
        }
    }

    private void OnClickDone()
    {
        // Checked again at the press, because the button's visibility only dates from the last
        // progress update.
        if (Quests is not { IsComplete: true, QuestTable: { } quest })
        {
            return;
        }

        // Payment and popup both use the row captured above, and come before NewQuest is asked for
        // the next one.
        Credit(quest);
        UIPopupReward.Instance.OpenReward(quest.Gem.Value, quest.BlazeStone.Value, quest.Gold.Value);
        Quests.NewQuest();

        // Shown afresh, the banner slides in with its new quest.
        SceneObject.SetActive(false);
        UpdateQuestInfo();
    }
}
