/*
 * Collects a star rating and then thanks the player. Tapping a star stores the count, lights the
 * row up to it and unlocks the confirm button; confirming asks for a store review only at four
 * stars or more, and closes the popup either way.
 */
namespace Quorvane.Game.UI;

/// <summary>Asks for one to five stars, and sends a pleased player on to the store's review.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupRating : PopupSingleton<UIPopupRating>
{
    private const int StarCount = 5;
    private const int PleasedStars = 4;

    private UIButton[] _stars = null!;
    private Image[] _starOn = null!;
    private UIButton _confirm = null!;
    private int _selectStar;

    /// <summary>
    /// Ignores the back key; with no close button in the dialog either, the confirm button is the
    /// way out.
    /// </summary>
    public override void EscapeProcess()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (index, star) in _stars.Index())
        {
            // Indexes count from 0 and ratings from 1, so the first star reports 1 and the fifth
            // 5.
            star.Clicked += () => OnClickStar(index + 1);
        }

        _confirm.Clicked += OnClickConfirm;
        // Locked until a star is tapped, so a rating of 0 can't be confirmed.
        _confirm.Interactable = false;
    }

    protected override void BuildLook(UIKit ui)
    {
        // Must be made before the unlit stars, because each of those takes the lit one of the same
        // index as its child.
        _starOn = ui.Many(StarCount, index => ui.Picture("UI_RatingStar").PoppingIn(0.05f * index).Hidden());
        _stars = ui.Many(StarCount, index => ui.Pressable(ui.Picture("UI_RatingStarOff").With(_starOn[index]))
            .WithSound($"sfx_ember{index + 1}").Named($"Star{index + 1}"));
        ui.Dialog("RatingTitle",
            ui.Banner("RatingBanner").With(ui.Sparkles(6, Palette.Cream)),
            ui.Text("RatingDesc", FontSize.Body, Palette.Cream),
            ui.Well(_stars).AsRow().Spacing(6),
            _confirm = ui.Button("Confirm", ButtonTone.Green).Width(320)).WithRibbon(RibbonTone.Yellow).WithoutClose();
    }

    private void OnClickStar(int stars)
    {
        _selectStar = stars;
        foreach (var (index, mark) in _starOn.Index())
        {
            // Off and on again, so that it pops anew.
            mark.SceneObject.SetActive(false);
            // A rating of 3 lights indexes 0 to 2 and leaves 3 and 4 dark, so a lower second
            // choice also clears stars.
            mark.SceneObject.SetActive(index < stars);
        }

        _confirm.Interactable = true;
    }

    private void OnClickConfirm()
    {
        // Ratings of 1 to 3 skip the review and get only the thanks.
        if (_selectStar >= PleasedStars)
        {
            AccountManager.Instance.Account.RequestStoreReview();
        }

        UIPopupToast.Instance.ShowTextKey("RatingThanks");
        ClosePopup(false);
    }
}
