/*
 * Shows the version and the latest start-up step, and fits the backdrop to the screen. The
 * GameInitialize subscription lasts from OnCreated to OnDestroyed, and both must name the same
 * handler.
 */
namespace Quorvane.Game.UI;

/// <summary>The title screen, which shows each step of the start-up while the player's game is loaded.</summary>
[PrefabPath("UITitle")]
public sealed partial class UITitle : UIMainSingleton<UITitle>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        _version.Text = Platform.Current.Version;
        EventAggregator.Instance.Subscribe<GameInitialize>(OnEventGameInitialize);
    }

    protected override void OnStarted() => StartRoutine(Open());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventAggregator.Instance.Unsubscribe<GameInitialize>(OnEventGameInitialize);
    }

    private IEnumerator Open()
    {
        yield return Wait.EndOfFrame;
        var ratio = Rect.Size / _background.Size;
        // The larger ratio leaves no gap on either axis: a 720 by 1600 screen gives 1 and 1.25, so
        // the backdrop becomes 900 by 1600 and overhangs the sides.
        _background.Scaled(MathF.Max(ratio.X, ratio.Y));
        SoundManager.Instance.Play("sfx_title");
    }

    private void OnEventGameInitialize(GameInitialize step) =>
        _initializeProgress.Text = $"Initializing [{step.ProgressText}]";
}
