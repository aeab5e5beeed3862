namespace Quorvane.Game.UI;

/// <summary>
/// The stage on which a script sets up a show: scenery, cast and captions from back to front, effects between them, and
/// a camera that zooms and shakes. All of it becomes one animation clip in real time, which fades in and out.
/// </summary>
public sealed class Screenplay
{
    public const float FadeSeconds = 0.3f;

    private const float Overscan = 1.08f;
    private const int CastOrder = 100;
    private const int CaptionOrder = 200;

    /// <summary>Lifts the lowest order that an effect recipe uses just above a layer.</summary>
    private const int EffectLift = 51;

    private readonly AnimationClip _clip;
    private readonly List<Actor> _actors = [];
    private readonly List<(UIRect Slot, int Order)> _effects = [];
    private readonly List<(float Start, float Seconds, float From, float To)> _tremors = [];
    private readonly UIRect _set;
    private readonly UIRect _scenery;
    private readonly UIRect _cast;
    private readonly UIRect _captions;

    private Screenplay(SceneObject root, float seconds)
    {
        UI = new UIKit(root.Add<UIRect>().Fill());
        _clip = root.Add(new Animator { IsUnscaled = true }).AddClip("Show", seconds);
        _scenery = UI.Group().Fill();
        _cast = UI.Group().Fill().InFront(CastOrder);
        _set = UI.Group(_scenery, _cast).Fill();
        Camera = Hire(UI.Group(_set).Fill(), 0, 0);
        _captions = UI.Group().Fill().InFront(CaptionOrder);
    }

    public UIKit UI { get; }

    /// <summary>Everything but the captions: scale it to zoom.</summary>
    public Actor Camera { get; }

    /// <summary>When the show starts to fade out.</summary>
    public float End => _clip.Length - FadeSeconds;

    /// <summary>Builds a show into an inactive object. It plays when that is shown inside a canvas.</summary>
    public static void Stage(SceneObject root, float seconds, Action<Screenplay> script)
    {
        var show = new Screenplay(root, seconds);
        script(show);
        show.Record();
    }

    /// <summary>The backdrop, a little larger than the screen so that no shake bares its edge.</summary>
    public Actor Sky(string name) => Scenery(UI.Picture(RevealArt.Sky(name)).Scaled(Overscan));

    /// <summary>Covers the scenery placed so far with a colour.</summary>
    public Actor Veil(Color color) => Scenery(FullScreen(color).Scaled(Overscan));

    public Image Prop(string name) => UI.Picture(RevealArt.Named(name));

    public Actor Scenery(Component look, float x = 0, float y = 0) => Place(_scenery, look, x, y);

    public Actor Cast(Component look, float x = 0, float y = 0) => Place(_cast, look, x, y);

    public Actor Caption(Component look, float x = 0, float y = 0) => Place(_captions, look, x, y);

    /// <summary>An object for effect recipes that starts playing at that time, in front of the cast.</summary>
    public SceneObject Effect(float time, float x = 0, float y = 0, float? until = null) =>
        AddSlot(CastOrder, time, x, y, until);

    /// <summary>As <see cref="Effect"/>, but behind the cast.</summary>
    public SceneObject BackEffect(float time, float x = 0, float y = 0, float? until = null) =>
        AddSlot(0, time, x, y, until);

    public void Sound(float time, string name) => _clip.PlaySound(time, name);

    /// <summary>Floods the screen, by the colour's alpha, and ebbs.</summary>
    public void Flash(float time, Color color, float seconds = 0.5f) =>
        Caption(FullScreen(color)).Enter(time).Fade(0, seconds, Ease.OutQuad).Exit(time + seconds);

    /// <summary>A jolt of so many pixels that dies away.</summary>
    public void Shake(float time, float pixels, float seconds = 0.4f) => _tremors.Add((time, seconds, pixels, 0));

    /// <summary>A trembling that grows to so many pixels.</summary>
    public void Rumble(float time, float until, float pixels) => _tremors.Add((time, until - time, 0, pixels));

    private Image FullScreen(Color color) => UI.Solid(color).Size(720, 1280);

    private Actor Place(UIRect layer, Component look, float x, float y)
    {
        var holder = UI.Group(look).At(Anchor.Center, x, y);
        layer.With(holder);
        return Hire(holder, x, y);
    }

    private Actor Hire(UIRect rect, float x, float y)
    {
        _actors.Add(new Actor(rect, x, y));
        return _actors[^1];
    }

    private SceneObject AddSlot(int order, float time, float x, float y, float? until)
    {
        var slot = UI.WorldSlot().At(Anchor.Center, x, y).Hidden();
        _set.With(slot);
        _effects.Add((slot, order));

        // Particles do not fade with the rest, so none outlasts the start of the fade.
        _clip.Switch(slot.SceneObject, (0, false), (time, true), (until ?? End, false));
        return slot.SceneObject;
    }

    private void Record()
    {
        _actors.ForEach(actor => actor.Record(_clip));
        _effects.ForEach(effect => effect.Slot.SceneObject.Unscaled().Lifted(effect.Order + EffectLift));
        _clip.Float(Tremble, (0, 0), (_clip.Length, _clip.Length, Ease.Linear))
            .Alpha(UI.Root.Grouped(), (0, 0), (FadeSeconds, 1), (End, 1), (_clip.Length, 0));
    }

    private void Tremble(float time)
    {
        var pixels = 0f;
        foreach (var (start, seconds, from, to) in _tremors)
        {
            if (time >= start && time < start + seconds)
            {
                pixels = MathF.Max(pixels, float.Lerp(from, to, (time - start) / seconds));
            }
        }

        // Two unrelated frequencies, so that the path never repeats.
        _set.Position = new Vector2(MathF.Sin(time * 83), MathF.Cos(time * 67)) * pixels;
    }
}
