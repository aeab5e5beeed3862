namespace Quorvane.Game.Art.Figures;

/// <summary>
/// Brings a fighter's picture to life: it breathes, bobs and leans as it walks, squashes when hit and rears up for an
/// attack. It only watches the body's place, mirroring and material, so the rules need not know of it.
/// </summary>
public sealed class FigureMotion(
    Gait gait, Transform figure, SpriteRenderer body, Transform limbRoot, FigureMotion.Joint[] joints) : Component
{
    private const float WalkingSpeed = 0.8f;
    private const float PaceChange = 6;
    private const float LeanDegrees = 5;
    private const float BreathRate = 3;
    private const float BreathDepth = 0.02f;
    private const float FlinchSeconds = 0.22f;
    private const float FlinchDepth = 0.22f;
    private const float WindUpStretch = 0.1f;
    private const float WindUpDegrees = 7;

    private Vector2 _lastPlace;
    private float _phase;
    private float _pace;
    private float _flinch;
    private bool _wasFlashing;

    /// <summary>1 when fully reared up for an attack, below 0 as the blow comes down.</summary>
    public float WindUp { get; set; }

    public float FlinchScale { get; init; } = 1;

    private Vector2 Place => figure.Position.ToVector2();

    protected override void OnEnabled()
    {
        (_lastPlace, _pace, _flinch, WindUp) = (Place, 0, 0, 0);

        // A crowd that steps in time looks like one machine.
        _phase = Chance.Cosmetic.Between(0, MathF.Tau);
    }

    protected override void OnAfterFrame()
    {
        if (Clock.Delta > 0)
        {
            Advance(Clock.Delta);
        }

        var facing = body.FlipX ? -1 : 1;
        PoseBody(facing);
        if (joints.Length > 0)
        {
            PoseLimbs(facing);
        }
    }

    private void Advance(float delta)
    {
        var place = Place;
        var isWalking = gait.Floats || Vector2.Distance(place, _lastPlace) > WalkingSpeed * delta;
        _lastPlace = place;
        _pace = Scalar.MoveToward(_pace, isWalking ? 1 : 0, PaceChange * delta);
        _phase = (_phase + gait.Tempo * MathF.PI * delta) % MathF.Tau;

        var isFlashing = body.Material == Materials.Hit;
        _flinch = isFlashing && !_wasFlashing ? 1 : MathF.Max(_flinch - delta / FlinchSeconds, 0);
        _wasFlashing = isFlashing;
    }

    private void PoseBody(int facing)
    {
        var swing = MathF.Sin(_phase);
        var lift = gait.Floats ? swing * swing : MathF.Abs(swing);
        var breath = MathF.Sin(Clock.Time * BreathRate) * BreathDepth;
        var stretch = float.Lerp(breath, (2 * lift - 1) * gait.Bounce, _pace)
            + WindUp * WindUpStretch
            - _flinch * _flinch * FlinchDepth * FlinchScale;
        var lean = gait.Floats ? 0 : LeanDegrees;

        Transform.LocalPosition = new Vector3(0, lift * gait.Hop * _pace, 0);
        Transform.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
        Transform.LocalAngle = facing * ((lean + swing * gait.Sway) * _pace - WindUp * WindUpDegrees);
    }

    private void PoseLimbs(int facing)
    {
        limbRoot.LocalScale = new Vector3(facing, 1, 1);
        foreach (var (limb, transform, rest) in joints)
        {
            var (sin, cos) = MathF.SinCos(_phase * limb.Beats);
            var step = new Vector3(sin * limb.Stride, MathF.Max(-cos * limb.Stride, 0), 0);
            var angle = sin * limb.Swing * _pace + WindUp * limb.Raise;
            transform.LocalPosition = rest + step * _pace;
            transform.LocalAngle = limb.IsMirrored ? -angle : angle;
        }
    }

    /// <summary>A limb as it was built, and the place it returns to.</summary>
    public readonly record struct Joint(Limb Limb, Transform Transform, Vector3 Rest);
}
