namespace Quorvane.Game.Battle.Labels;

/// <summary>
/// How every number of one kind pops, rises and fades, in seconds and world units. One is shared by all the numbers of
/// its kind, so that a number carries nothing of its own but its text and its clock.
/// </summary>
public sealed class NumberMotion
{
    /// <summary>The fading takes the last third of the motion.</summary>
    private const float FadeFrom = 0.65f;

    public required float Length { get; init; }

    public required Curve Scale { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public Curve Angle { get; init; } = Curve.Constant(0);

    /// <summary>The height above where the number appeared: from a start to an end, over part of the motion.</summary>
    public required (float Start, float From, float To, Ease Ease) Rise { get; init; }

    public float HeightAt(float time) =>
        float.Lerp(Rise.From, Rise.To, Rise.Ease.Apply((time - Rise.Start) / (Length - Rise.Start)));

    public float AlphaAt(float time) => 1 - Ease.Linear.Apply((time / Length - FadeFrom) / (1 - FadeFrom));
}

/// <summary>Plays a number's motion from the start each time it appears, and hands the number back at its end.</summary>
public sealed class NumberFloat(NumberMotion motion, DamageText owner, WorldText text) : Component
{
    // Frame times summed in floats fall a hair short of the length in the frame that should end it.
    private const float Slack = 1e-4f;

    private float _time;

    protected override void OnEnabled()
    {
        _time = 0;
        Show();
    }

    protected override void OnAfterFrame()
    {
        _time += Clock.Delta;
        if (_time + Slack >= motion.Length)
        {
            owner.Return();
            return;
        }

        Show();
    }

    private void Show()
    {
        var number = text.Transform;
        var scale = motion.Scale.Evaluate(_time);
        number.LocalScale = new Vector3(scale, scale, 1);
        number.LocalAngle = motion.Angle.Evaluate(_time);
        number.LocalPosition = number.LocalPosition with { Y = motion.HeightAt(_time) };
        text.Alpha = motion.AlphaAt(_time);
    }
}
