/*
 * Builds the auto-merge dialog: an animated banner above three offers, for an ad, for a timed run
 * and for good. In the banner two seeds ride in from the sides and give way to a merged one, over
 * and over. The motions share no state; they stay in step because each works out its place in the
 * round from the same two constants.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupAutoMerge
{
    private const float MergeSeconds = 2.2f;

    /// <summary>The share of each round of the picture that the seeds spend on their way in.</summary>
    private const float RideShare = 0.55f;

    private UIDuration _adTime = null!;
    private UIAdOffer _adBuy = null!;
    private UIDuration _cashTime = null!;
    private UIButton _cashBuy = null!;
    private UILocalize _cashPrice = null!;
    /// <summary>
    /// Its price label is discarded in BuildLook, since only the timed offer's caption changes.
    /// </summary>
    private UIButton _permanentBuy = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("UnlockAutoMerge",
            ui.Banner("AutoMergeBanner").With(
                ui.Icon("UI_IconSettings", 84).At(Anchor.Center, -98, 56).Spinning(70),
                ui.Icon("UI_IconSettings", 64).At(Anchor.Center, 94, 62).Spinning(-92),
                RidingSeed(ui, from: -250),
                RidingSeed(ui, from: 250),
                MergedSeed(ui)),
            ui.Text("AutoMergeDesc", FontSize.Body, Palette.Cream),
            ui.OfferRow(CardTone.Raised, "UI_IconAd", _adTime = ui.Duration(FontSize.Large),
                _adBuy = ui.Part<UIAdOffer>().Captioned("Free")).PoppingIn(0.05f),
            ui.OfferRow(CardTone.Raised, "UI_IconClock", _cashTime = ui.Duration(FontSize.Large),
                _cashBuy = ui.TakeButton(out _cashPrice).Named("TakeTimed")).PoppingIn(0.12f),
            ui.OfferRow(CardTone.Gold, "UI_IconForever", ui.Text("Forever", FontSize.Large),
                _permanentBuy = ui.TakeButton(out _).Named("TakeForever")).PoppingIn(0.19f),
            ui.NoPaymentNote()).WithRibbon(RibbonTone.Green);

    /// <summary>
    /// The sign of the offset picks the side: -250 comes from the left and 250 from the right, both
    /// ending at the centre.
    /// </summary>
    private static Image RidingSeed(UIKit ui, float from)
    {
        var seed = ui.Icon("UI_IconSeed", 68).At(Anchor.Center);
        return seed.Moving(float.PositiveInfinity, time =>
        {
            // Goes from 0 to 1 during the first 0.55 of a round, about 1.21 seconds, then on to
            // about 1.82 while the seed is hidden. At 0.605 seconds it is 0.5, so a seed from -250
            // is at -125.
            var ride = time / MergeSeconds % 1 / RideShare;
            // The absolute sine makes four hops of 12 units per ride and is back at the base
            // height on arrival.
            seed.Rect.Position = new Vector2(from * (1 - ride), -26 + 12 * MathF.Abs(MathF.Sin(ride * 4 * MathF.PI)));
            // Grows to full size in the first eighth of the ride and drops to nothing on arrival,
            // where the merged seed takes over.
            seed.Scaled(ride < 1 ? MathF.Min(ride * 8, 1) : 0);
        });
    }

    private static UIRect MergedSeed(UIKit ui)
    {
        var seed = ui.Group(ui.Glow(190, Palette.Gold), ui.Picture(Assets.Sprite("Seeds", "Seed4")).Scaled(1.3f));
        // Starts as the riders vanish and grows until 0.67 of the round, about 1.21 to 1.47
        // seconds in, overshooting a little before it settles. It then stays until the next round
        // begins.
        return seed.At(Anchor.Center).Moving(float.PositiveInfinity, time =>
            seed.Scaled(Ease.OutBack.Apply(Scalar.InverseLerp(RideShare, RideShare + 0.12f, time / MergeSeconds % 1))));
    }
}
