/*
 * Build sets up the wand and adds this component, whose routine throws a spark every Interval for
 * as long as the effect manager supplies one. BuildSpark gives an effect the Projectile,
 * ProjectileMovePosition and EffectColor that the routine requires of each spark, so the two must
 * be changed together.
 */
namespace Quorvane.Game.DevTools.TestMode;

/// <summary>A wand that turns after the hero and sends homing sparks at him, each of another colour.</summary>
internal sealed class SparkThrower : Component
{
    private const float Interval = 2;
    private const float SparkSpeed = 7;
    /// <summary>
    /// Longer than Interval, so one spark can still be in flight when the next is thrown.
    /// </summary>
    private const float SparkLife = 3;

    public static void Build(SceneObject place)
    {
        var pivot = place.AddChild("Wand");
        // The half turn sits on the picture, so the rotator can turn the pivot without undoing it.
        pivot.AddSprite("Picture", Assets.Sprite("WeaponAtlas", "Weapon103")).SceneObject.Turned(180);
        var rotator = pivot.Add(new ArtLookAtRotator { use2DLook = true });
        place.Add(new Temp_FindAndSetPlayer { artLookAtRotator = rotator });
        place.Add<SparkThrower>();
    }

    public static void BuildSpark(Effect effect)
    {
        var root = effect.SceneObject;
        var core = root.AddHeld(EffectArt.Orb, Color.White, 1.6f, DrawOrder.Effects);
        var twinkle = root.AddTwinkle(Color.White, radius: 1.5f, rate: 14).Require<ParticleSystem>();
        effect.SmoothTime = 0.3f;
        root.Add(new EffectColor([twinkle], [core]));
        root.Add(new EffectDeactive(core.SceneObject));
        root.Add(new CircleCollider { Radius = 0.7f });
        root.Add(new Projectile { HitEffectID = EffectId.Hit });
        root.Add<ProjectileMovePosition>();
        root.Add<ProjectileCollisionCollider>();
        root.Add(new ProjectileLifeTime(SparkLife));
    }

    protected override void OnStarted() => StartRoutine(KeepThrowing());

    private IEnumerator KeepThrowing()
    {
        // A missing effect ends the routine for good, as nothing starts it again.
        while (EffectManager.Instance.GetEffect(EffectId.TestSpark)?.SceneObject is { } spark)
        {
            spark.Require<Projectile>().Launch(Team.Enemy, Transform.Position, SparkSpeed, hitCallback: null);
            spark.Require<ProjectileMovePosition>().SetTarget(UnitManager.Instance.Player!);
            // Only the hue is random; saturation and brightness stay at 0.6 and 1.
            spark.Require<EffectColor>().SetColor(Color.FromHsv(Chance.Cosmetic.NextSingle(), 0.6f, 1));
            yield return WaitSecondPool.Get(Interval);
        }
    }
}
