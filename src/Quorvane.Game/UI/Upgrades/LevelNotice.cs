namespace Quorvane.Game.UI;

/// <summary>A notice that lists the levels just gained.</summary>
public abstract class LevelNotice<T> : UINotice<T> where T : LevelNotice<T>
{
    protected sealed override float CloseTime => 2.6f;

    /// <summary>The strip that holds the list, in the notice's own colour of sparkle.</summary>
    protected void Strip(UIKit ui, Color sparkle, Component list)
    {
        ui.Sounds("sfx_buff");
        ui.Band(Palette.Well.WithAlpha(0.92f), ui.Sparkles(8, sparkle), list).Padding(30, 14, 30, 14)
            .At(Anchor.Top, 0, -230).Wide().SlidingIn(0, -30).FadingIn(seconds: 0.12f).FadingOutBy(CloseTime);
    }
}
