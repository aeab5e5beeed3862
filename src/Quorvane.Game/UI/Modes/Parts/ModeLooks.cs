namespace Quorvane.Game.UI;

/// <summary>Pieces of look that the screens of the side modes have in common.</summary>
internal static class ModeLooks
{
    private static readonly Color _allyFrame = Color.Hex(0x51BEFF);
    private static readonly Color _foeFrame = Color.Hex(0xDD413C);

    public static void ShowInTeamColor(this Label name, Contestant contestant)
    {
        name.Text = contestant.DisplayName;
        name.Color = contestant.Player.IsFriendly ? PlayerName.AllyColor : Color.Red;
        name.Outlined(PlayerName.OutlineFor(name.Color));
    }

    public static Color FrameColor(this Contestant contestant) => contestant.Player.IsFriendly ? _allyFrame : _foeFrame;

    public static Sprite? Flag(this Contestant contestant) => ResourceManager.LoadFlagIcon((int)contestant.CountryCode);

    /// <summary>Rays and sparkles that fill a well, behind a winner.</summary>
    public static UIRect Glory(this UIKit ui, Color color) =>
        ui.Group(ui.Sunburst(560, color.WithAlpha(0.65f)), ui.Sparkles(9, Palette.Cream)).Fill(4).Clipped();

    public static StackLayout HealthRow(this UIKit ui, out UITrailingBar bar) =>
        ui.Row(ui.Icon("UI_IconHeart", 44), bar = ui.TrailingBar(BarTone.Green, 34, keepsSliver: true)).Spacing(8);

    /// <summary>Darkens the top of the screen, so that what is written there reads on any stage.</summary>
    public static Image TopShade(this UIKit ui, float height) =>
        ui.Fade(Palette.Well.WithAlpha(0.85f)).At(Anchor.Top).Wide().Height(height).Turned(180);

    public static Image BottomShade(this UIKit ui, float height) =>
        ui.Fade(Palette.Well.WithAlpha(0.85f)).At(Anchor.Bottom).Wide().Height(height);
}
