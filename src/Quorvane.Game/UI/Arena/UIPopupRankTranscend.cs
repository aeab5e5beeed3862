/*
 * Shows the transcend ranking as three podium places above seven lines. BuildLook puts both kinds
 * of item into one array in order of rank, and UpdateData hands each the entry at its index. An
 * item without an entry hides itself.
 */
namespace Quorvane.Game.UI;

/// <summary>The ten players whose weapons have transcended furthest, the best three on a podium.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupRankTranscend : PopupSingleton<UIPopupRankTranscend>
{
    private const int LineCount = 7;

    private UIPopupRankTranscendItem[] _items = [];

    public override bool IsFullScreen => true;

    public void OpenRank() => OpenPopup();

    public override void UpdateData()
    {
        var rankData = AccountManager.Instance.AccountRanking.GetRankData(AccountRankData.RankType.Transcend);
        // The array index doubles as the ranking place, so the order set in BuildLook must stay.
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i].SetData(rankData.GetLeaderboardData(i));
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        // Best first: centre and highest, then left, then right. The delays run the other way, so
        // third place appears at 0.05 and first at 0.35.
        UIPopupRankTranscendItem[] podium =
        [
            ui.Part<RankPodiumItem>().At(Anchor.Top, 0, -112).PoppingIn(0.35f),
            ui.Part<RankPodiumItem>().At(Anchor.Top, -232, -152).PoppingIn(0.2f),
            ui.Part<RankPodiumItem>().At(Anchor.Top, 232, -180).PoppingIn(0.05f),
        ];
        var lines = ui.Many(LineCount, i => ui.Part<RankLineItem>().FadingIn(0.05f * i));
        _items = [.. podium, .. lines];
        ui.Add(
            ui.Lobby("HallOfFame").At(Anchor.Center).Blocking(),
            ui.Group(ui.Sparkles(9, Palette.Cream)).Box(0, 100, 720, 260),
            ui.Group(podium).Fill(),
            ui.Column(lines).Spacing(6).At(Anchor.Top, 0, -626).Wide(22),
            ui.Heading(RibbonTone.Violet, "RankTranscendTitle"));
    }
}
