/*
 * Builds a podium place of the ranking and shows its medal and weapon. SetData in the base class
 * writes the labels and flag that BuildLook assigns here, then calls Show for the parts peculiar
 * to the podium.
 */
namespace Quorvane.Game.UI;

/// <summary>One of the ranking's best three, whose weapon floats over a step of the podium.</summary>
public sealed class RankPodiumItem : UIPopupRankTranscendItem
{
    /// <summary>
    /// Ordered by zero-based position, best first.
    /// </summary>
    private static readonly string[] _medals = ["UI_RankingIcon02", "UI_RankingIcon03", "UI_RankingIcon04"];

    private Image _rankImage = null!;
    private UIRect _topWeapon = null!;
    private UIWeaponView _weapon = null!;

    protected override void Show(int position, WeaponTable? weapon)
    {
        // The clamp keeps the index within the medals: position 5 would show the last one, index
        // 2.
        _rankImage.Sprite = UIKit.Sprite(_medals[Math.Clamp(position, 0, _medals.Length - 1)]);
        // Hides the sunburst along with the weapon, as both sit in this group.
        _topWeapon.SceneObject.SetActive(weapon is not null);
        if (weapon is not null)
        {
            _weapon.Show(weapon);
        }
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Size(216, 420).With(
            _topWeapon = ui.Group(
                ui.Sunburst(280, Palette.Violet),
                _weapon = ui.Part<UIWeaponView>().Sized(240)).At(Anchor.Top, 0, -6).Bobbing(5, 2.6f),
            Transcend = ui.Label("", 44, Palette.Gold).OneLine().Box(112, 180, 104, 56),
            _rankImage = ui.Icon(88).At(Anchor.Top, 0, -244)
                .With(Rank = ui.Label("", 28).OneLine().At(Anchor.Center, 0, 2)),
            Flag = ui.Icon(40).At(Anchor.Top, 0, -334),
            DisplayName = ui.PlayerName(FontSize.Body).Box(6, 372, 204, 40));
}
