/*
 * Chases the hero, trades damage with him and leaves a crystal on death. A contact with a collider
 * tagged as the hero hurts him, and any contact, his included, hurts the monster once its timer
 * allows. TakeHit only lowers hp; the next OnFrame sees that it has run out and calls Die. A boss
 * also leaves the portal that leads to the next stage.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>A sandbox monster. It walks straight at the hero, and is hurt by whatever it touches.</summary>
public sealed class Test_MonsterController : Component, ITriggerListener
{
    private const float HitTick = 0.1f;
    private const int BossHPFactor = 5;
    private const int BossExpFactor = 2;
    private const float ExpCrystalOdds = 0.95f;

    private static readonly float[] _bossBurstScales = [3, 4];

    public int hp;
    public int maxHP;
    public float speed;
    public int exp;
    public int damage;
    public bool isBoss;
    public Transform? worldContainer;
    public required SpriteRenderer bodySprite;
    public required Material hitMat;

    // The paths of templates.
    public required string hitParticle;
    public required string deadParticle;
    public required string stagePortal;
    public required string expCrystal;
    public required string healCrystal;
    public required string dmgText;

    private Test_Input _player = null!;
    private Collider _collider = null!;
    private Material? _initialMat;
    private Routine? _flash;
    private float _hitTickTimer;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag == Test_Input.Tag)
        {
            _player.DoHitAction(damage);
        }

        // The timer is shared by all colliders that touch the monster, so sword and body together
        // still make one hit per 0.1 seconds. The hero's own timer limits the call above.
        if (_hitTickTimer >= HitTick)
        {
            TakeHit();
        }
    }

    /// <summary>
    /// isBoss is read only here, so it has to be set before this runs. A boss with maxHP 6 and exp
    /// 1 starts with 30 and 2.
    /// </summary>
    protected override void OnStarted()
    {
        // Taken before any flash, so that the hit material can't be remembered as the usual one.
        _initialMat = bodySprite.Material;
        _collider = SceneObject.GetInChildren<Collider>()!;
        _player = World.Find<Test_Input>()!;
        (hp, exp) = isBoss ? (maxHP * BossHPFactor, exp * BossExpFactor) : (maxHP, exp);
    }

    protected override void OnFrame()
    {
        _hitTickTimer += Clock.Delta;
        var target = _player.Transform.Position;
        bodySprite.FlipX = Transform.Position.X < target.X;
        if (hp > 0)
        {
            Transform.Position = Vectors.MoveToward(Transform.Position, target, speed * Clock.Delta);
        }
        else
        {
            Die(_collider.Middle());
        }
    }

    private void TakeHit()
    {
        Temp_DamageText.Show(dmgText, _collider.Middle(), _player.damage);
        Spawning.Place(hitParticle, _collider.Middle(), worldContainer);
        hp -= _player.damage;
        _hitTickTimer = 0;
        // A flash lasts as long as the gap between hits, so an older one still running could put
        // the usual material back in the middle of the new flash.
        StopRoutine(_flash);
        _flash = StartRoutine(Flash());
    }

    private IEnumerator Flash()
    {
        bodySprite.Material = hitMat;
        yield return WaitSecondPool.Get(HitTick);
        bodySprite.Material = _initialMat;
    }

    private void Die(Vector3 point)
    {
        if (isBoss)
        {
            Array.ForEach(_bossBurstScales, scale => Spawning.Place(deadParticle, point, scale: scale));
            Spawning.Place(stagePortal, Vector3.Zero, worldContainer);
        }
        else
        {
            Spawning.Place(deadParticle, point);
        }

        // A roll above 0.95, about one in twenty, gives a healing crystal in place of experience.
        var crystal = Chance.Value > ExpCrystalOdds ? healCrystal : expCrystal;
        Spawning.Place(crystal, point, worldContainer).Require<SandboxCrystal>().Fill(_player, exp);
        SceneObject.Destroy();
    }
}
