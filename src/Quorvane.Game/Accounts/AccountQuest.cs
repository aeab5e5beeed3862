namespace Quorvane.Game.Accounts;

/// <summary>The one current quest and its progress. It is never saved.</summary>
public sealed class AccountQuest
{
    public QuestTable? QuestTable { get; private set; }

    public EncryptInt Count { get; private set; }

    public bool IsComplete => QuestTable is { } quest && Count == quest.Goal;

    public void SetQuest(int questID) => Begin(TableManager.Instance.GetTable<QuestTable>(questID));

    /// <summary>Draws a quest of another type than the last, among those open at the player's level.</summary>
    public void NewQuest()
    {
        var lastType = QuestTable?.Type ?? QuestTable.QuestType.None;
        var level = AccountManager.Instance.AccountSaveGame.Level.Value;
        var quests = TableManager.Instance.GetTableArray<QuestTable>();
        Begin(quests.Where(quest => quest.Type != lastType && quest.Level.Value <= level).RandomPick());
    }

    public void IncreaseCount(QuestTable.QuestType type, int count = 1)
    {
        if (QuestTable?.Type != type)
        {
            return;
        }

        Count = new EncryptInt(Math.Min(Count.Value + count, QuestTable.Goal.Value));
        if (UIGame.HasInstance)
        {
            UIGame.Instance.UpdateQuestProgress();
        }
    }

    private void Begin(QuestTable? quest) => (QuestTable, Count) = (quest, default);
}
