/*
 * Checks how popups stack in a blank game: which canvas they lie on, which cameras run, how
 * sprites are ordered and when a pause is given back. The tests open small private popups through
 * Open, which puts them on the popup canvas, and then read the shared UIManager. When a dialog
 * opens, the popups under it move to the main canvas, behind its blur, and the topmost of them
 * returns when the dialog closes.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class PopupStackTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();

    private static UIManager Manager => UIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Equal_popups_stack_newest_on_top_and_only_the_top_one_blurs_or_takes_clicks()
    {
        Dialog[] dialogs = [Open<Dialog>(), Open<Dialog>(), Open<Dialog>()];
        _game.Play(0.5);

        Assert.Equal(dialogs, Manager.GetUIs<Dialog>());
        Assert.Equal([false, false, true], dialogs.Select(dialog => dialog.PostProcessVolume!.Enabled));
        Assert.Equal(dialogs[..2], Manager.Canvas.SceneObject.GetAllInChildren<Dialog>());

        _game.Click("Close");
        // The button closes the third dialog. This click in the corner falls outside the second
        // and closes it too, so the first is back on the popup canvas.
        _game.Click(new Vector2(5, 5));
        Assert.Same(dialogs[0], Assert.Single(Manager.CanvasPopup.SceneObject.GetAllInChildren<Dialog>()));
        Assert.True(dialogs[0].PostProcessVolume!.Enabled);

        _game.Click(Display.Size / 2);
        Assert.True(dialogs[0].IsOpened);
        _game.Strike(Key.Escape);
        Assert.False(Manager.CanvasPopup.Enabled || Manager.CameraPopup.Enabled);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void Each_popup_is_lifted_over_the_sprites_below_it_and_the_orders_never_grow()
    {
        var (lower, upper) = (Open<WithSprite>(), Open<WithSprite>());
        // An order taken from a running counter would end far above 15 after these fifty popups.
        for (var i = 0; i < 50; i++)
        {
            Open<Dialog>().ClosePopup(false);
        }

        // Collecting the orders again must not add the lift twice. The lower sprite keeps 7, the
        // upper canvas goes one above it to 8, and the upper sprite gets 8 + 7 = 15.
        upper.CachingSortingOrderComponents();
        Assert.Equal((7, 8, 15), (lower.Sprite.SortingOrder, upper.Canvas.SortingOrder, upper.Sprite.SortingOrder));

        // With nothing below it the upper popup loses its lift of 8, which leaves its sprite's own
        // 7 as the highest order.
        lower.ClosePopup(false);
        Assert.Equal(7, upper.HighestCanvasSortingOrder);
    }

    [Fact]
    public void A_full_screen_popup_switches_off_all_below_it_until_it_closes()
    {
        var below = Open<WithSprite>();
        var cover = Open<FullScreen>();
        Component[] hidden = [below.Canvas, Manager.Camera, SceneManager.Instance.CurrentScene!.Camera];

        Assert.DoesNotContain(hidden, component => component.Enabled);
        Assert.True(cover.Canvas.Enabled && Manager.CameraPopup.Enabled);
        cover.ClosePopup(false);
        Assert.DoesNotContain(hidden, component => !component.Enabled);
    }

    [Fact]
    public void A_full_screen_popup_is_still_drawn_behind_the_blur_of_a_dialog()
    {
        var cover = Open<FullScreen>();
        Open<Dialog>();

        Assert.True(cover.Transform.IsWithin(Manager.Canvas.Transform));
        // The cover now lies on the main canvas, so that camera has to run again, while the scene
        // behind the cover stays switched off.
        Assert.True(cover.Canvas.Enabled && Manager.Camera.Enabled);
        Assert.False(SceneManager.Instance.CurrentScene!.Camera.Enabled);
    }

    [Fact]
    public void A_restart_closes_the_popups_under_a_blur_too_and_returns_to_the_title()
    {
        Open<Dialog>();
        Open<Dialog>();
        // An inactive popup is easily missed by a search, so one is hidden here and the checks
        // below look for inactive ones as well.
        Open<WithSprite>().SceneObject.SetActive(false);
        ApplicationManager.Instance.RestartApplication();
        _game.PlayUntil(() => UITitle.HasInstance);

        Assert.Empty(World.FindAll<Dialog>(includeInactive: true));
        Assert.Empty(World.FindAll<WithSprite>(includeInactive: true));
        _game.PlayUntil(() => ApplicationManager.Instance.AreGatesAtRest, seconds: 0.5);
    }

    [Fact]
    public void A_popup_whose_answer_throws_still_gives_back_its_pause()
    {
        var popup = Open<Dialog>();
        popup.OpenPopup(_ => throw new InvalidOperationException());

        // The exception reaches the caller, yet the pause must be released first, or the game
        // would stay halted.
        Assert.Throws<InvalidOperationException>(() => popup.ClosePopup(true));
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void The_board_is_told_of_the_pointer_over_a_popup_but_not_over_the_world_screen()
    {
        // This hit area fills the world canvas, so the pointer is over a UI element there and
        // still must not count as such.
        new UIKit(Manager.WorldCanvas.Rect).HitArea().Fill();
        _game.Step();
        Assert.False(Manager.IsPointerOverGameObject(Display.Size / 2));

        Open<Dialog>();
        Assert.True(Manager.IsPointerOverGameObject(Display.Size / 2));
    }

    private static T Open<T>() where T : UIPopupBase, new() => UIView.Create<T>(Manager.CanvasPopup);

    private sealed class Dialog : UIPopupBase
    {
        protected override void BuildLook(UIKit ui) => ui.Dialog("MessageTitle", ui.Space(200));
    }

    private sealed class WithSprite : UIPopupBase
    {
        public SpriteRenderer Sprite { get; private set; } = null!;

        protected override void BuildLook(UIKit ui) => Sprite = ui.WorldSlot().SceneObject.AddSprite("Prize", null, 7);
    }

    private sealed class FullScreen : UIPopupBase
    {
        public override bool IsFullScreen => true;

        protected override void BuildLook(UIKit ui) => ui.Solid(Palette.Ink);
    }
}
