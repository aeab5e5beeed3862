namespace Quorvane.Game.UI;

/// <summary>One player of the transcend ranking.</summary>
public abstract class UIPopupRankTranscendItem : UIView
{
    protected Label Rank { get; set; } = null!;

    protected Label DisplayName { get; set; } = null!;

    protected Image Flag { get; set; } = null!;

    protected Label Transcend { get; set; } = null!;

    /// <summary>With no entry it hides.</summary>
    public void SetData(LeaderboardEntry? entry)
    {
        SceneObject.SetActive(entry is not null);
        if (entry is null)
        {
            return;
        }

        var (transcend, weaponID) = Math.DivRem(entry.StatValue, AccountRankData.TranscendScoreUnit);
        Rank.SetNumber(entry.Position + 1);
        DisplayName.Text = entry.DisplayName;
        Flag.Sprite = ResourceManager.LoadFlagIcon(entry.GetCountryCode());
        Transcend.Text = $"+{transcend}";
        Show(entry.Position, TableManager.Instance.GetTable<WeaponTable>(weaponID));
    }

    /// <param name="weapon">Null for one that this game does not know.</param>
    protected abstract void Show(int position, WeaponTable? weapon);
}
