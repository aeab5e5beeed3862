namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Takes each level-up reward, recruits the characters one by one, and plays as the newest.</summary>
public sealed class RecruitCharacters() : Errand<UIPopupCharacter>("Character", everySeconds: 45)
{
    private CharacterTable? _recruit;

    protected override bool IsWorthAVisit => UIGameWorld.HasLevelUpReward() || NextRecruit() is not null;

    private static CharacterTable[] Characters => Sight.Tables.GetTableArray<CharacterTable>();

    protected override bool TryActIn(UIPopupCharacter popup, Hand hand)
    {
        if (hand.Click(popup, "TakeForever", "TakeLevelReward"))
        {
            return true;
        }

        _recruit ??= NextRecruit();
        if (_recruit is null || popup.SelectCharacter == _recruit.ID || !Sight.Hero.IsInPlay)
        {
            _recruit = null;
            return false;
        }

        hand.ClickInRow(popup, Array.IndexOf(Characters, _recruit), "Buy", "Recruit", "Select");
        return true;
    }

    private static CharacterTable? NextRecruit()
    {
        var missing = Array.FindAll(Characters, row => !Sight.Accounts.AccountSaveCharacter.HasCharacter(row.ID));

        // The dwarf takes work off the player's hands, and so comes before those that cost less.
        var forSale = missing.Where(row => row.CharacterTrialTable is null)
            .MinBy(row => (row.CharacterType != CharacterTable.Type.Dwarf, row.Gem.Value));
        return Array.Find(missing, row => Sight.Accounts.AccountSaveCharacter.CanCharacterTrial(row.ID))
            ?? (forSale?.Gem.Value <= Sight.Save.Gem.Value ? forSale : null);
    }
}
