namespace Quorvane.Game.UI;

/// <summary>
/// Something in a show that takes directions. <see cref="At"/> names a moment, and the directions after it all start
/// then. One that takes no time is a cut. Places are pixels from the middle of the screen, y up.
/// </summary>
public sealed class Actor
{
    private readonly UIRect _rect;
    private readonly Channel _x;
    private readonly Channel _y;
    private readonly Channel _scale = new(1);
    private readonly Channel _angle = new(0);
    private readonly Channel _alpha = new(1);
    private readonly Channel _presence = new(1);
    private float _now;

    internal Actor(UIRect rect, float x, float y) => (_rect, _x, _y) = (rect, new Channel(x), new Channel(y));

    public Actor At(float time)
    {
        _now = time;
        return this;
    }

    /// <summary>Keeps it and its own motions off stage until then, and goes on from that moment.</summary>
    public Actor Enter(float time)
    {
        _presence.Change(0, 0, 0, Ease.Step);
        return At(time).Change(_presence, 1, 0, Ease.Step);
    }

    public Actor Exit(float time) => At(time).Change(_presence, 0, 0, Ease.Step);

    public Actor Move(float x, float y, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Change(_x, x, seconds, ease).Change(_y, y, seconds, ease);

    public Actor Scale(float scale, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Change(_scale, scale, seconds, ease);

    /// <summary>Grows from nothing, a little too far.</summary>
    public Actor Pop(float scale = 1, float seconds = 0.45f) => Scale(0).Scale(scale, seconds, Ease.OutBack);

    /// <summary>To so many degrees anticlockwise.</summary>
    public Actor Turn(float degrees, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Change(_angle, degrees, seconds, ease);

    public Actor Fade(float alpha, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Change(_alpha, alpha, seconds, ease);

    public Actor FadeIn(float seconds, float alpha = 1) => Fade(0).Fade(alpha, seconds);

    internal void Record(AnimationClip clip)
    {
        var group = _rect.Grouped();
        _presence.Drive(clip, presence => _rect.SceneObject.SetActiveEx(presence > 0));
        _x.Drive(clip, x => _rect.Position = _rect.Position with { X = x });
        _y.Drive(clip, y => _rect.Position = _rect.Position with { Y = y });
        _scale.Drive(clip, scale => _rect.Scaled(scale));
        _angle.Drive(clip, angle => _rect.Turned(angle));
        _alpha.Drive(clip, alpha => group.Alpha = alpha);
    }

    private Actor Change(Channel channel, float goal, float seconds, Ease ease)
    {
        channel.Change(_now, seconds, goal, ease);
        return this;
    }
}
