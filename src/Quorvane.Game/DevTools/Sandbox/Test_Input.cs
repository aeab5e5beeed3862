/*
 * Moves the hero and keeps his health, experience and levels. OnFrame reads the keys and
 * OnPhysicsStep turns them into velocity. Hits and heals both go through SetHP, which keeps hp and
 * its bar in step, and enough experience leads to a level-up that also heals. OnStarted must run
 * before any of this, since it finds the body and the controller and records the starting sizes
 * and threshold.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>The sandbox's hero: steered by the keys, with a sword that spins by itself. He cannot die.</summary>
public sealed partial class Test_Input : Component
{
    public const string Tag = "Player";
    public const string SpinSpeedParameter = "SpinSpeed";

    private const float HitTick = 0.5f;
    private const float FlashTime = 0.2f;
    private const float SpinSpeed = 6;
    private const float LevelUpSpinSpeed = 12;
    private const float LevelUpSpinTime = 1;
    private const int LevelUpHeal = 10;

    public required SpriteRenderer[] sprites;
    public int hp;
    public int maxhp;
    public required Slider hpBar;
    public required Slider expBar;
    public int damage = 1;
    public int exp;
    public int levelupEXP;
    public float runSpeed = 10;
    public required Animator animator;

    /// <summary>Restarted at each level-up.</summary>
    public required TweenPlayer tweenAnimation;

    // The paths of templates.
    public required string lvUpEffect;
    public required string hitParticle;
    public required string dmgText;
    public required string healText;

    private PhysicsBody _body = null!;
    private TestController _controller = null!;
    private Vector2 _axes;
    private float _hitTickTimer;
    private int _initialLvUpEXP;

    public void DoHitAction(int amount)
    {
        // One timer serves all monsters, so at most one hit lands in each half second. The others
        // are dropped, not saved up.
        if (_hitTickTimer < HitTick)
        {
            return;
        }

        Temp_DamageText.Show(dmgText, bodyHitTrigger.Middle(), amount);
        Spawning.Place(hitParticle, bodyHitTrigger.Middle());
        SetHP(hp - amount);
        StartRoutine(Flash());
        _hitTickTimer = 0;
    }

    public void DoHealAction(int heal)
    {
        Temp_DamageText.Show(healText, bodyHitTrigger.Middle(), heal);
        SetHP(hp + heal);
    }

    /// <summary>What is more than the level needs is lost.</summary>
    public void DoExpAction(int amount)
    {
        // With 4 of 5 points, a boss's crystal worth 2 makes 6: one level is gained and the count
        // returns to 0. A single call never gives more than one level.
        exp += amount;
        if (exp >= levelupEXP)
        {
            DoLevelUpAction();
            exp = 0;
        }

        expBar.Value = (float)exp / levelupEXP;
    }

    protected override void OnStarted()
    {
        _body = SceneObject.Require<PhysicsBody>();
        _controller = World.Find<TestController>()!;
        // At least 1, because DoExpAction divides by the threshold. This has to precede Restart,
        // which copies the value back into levelupEXP.
        _initialLvUpEXP = Math.Max(levelupEXP, 1);
        hpBar.Value = 1;
        RememberSizes();
        ChangeSortingLayerOrder(0);
        Restart();
        animator.SetTrigger("Spin");
    }

    protected override void OnFrame()
    {
        _hitTickTimer += Clock.Delta;
        _axes = Keyboard.Axes;
    }

    /// <summary>
    /// Uses the axes stored by the last frame, as physics steps need not fall in time with frames.
    /// </summary>
    protected override void OnPhysicsStep() => _body.Velocity = _axes * runSpeed;

    private void Restart()
    {
        HideHalo();
        (exp, levelupEXP, expBar.Value) = (0, _initialLvUpEXP, 0);
        animator.SetFloat(SpinSpeedParameter, SpinSpeed);
    }

    private void SetHP(int value)
    {
        // Health stops at 0 and nothing follows from it. maxhp must not be negative, or Clamp
        // throws. The cast below keeps the division from being a whole-number one, which would
        // show any partial health as 0.
        hp = Math.Clamp(value, 0, maxhp);
        hpBar.Value = (float)hp / maxhp;
    }

    private void DoLevelUpAction()
    {
        Spawning.Place(lvUpEffect, Transform.Position, Transform);
        _controller.DoCameraZoomOut();
        tweenAnimation.Restart();
        StartRoutine(SpinFast());
        DoHealAction(LevelUpHeal);
    }

    private IEnumerator Flash()
    {
        // Flashes can't overlap, since one lasts 0.2 seconds and hits are at least 0.5 apart.
        Array.ForEach(sprites, static sprite => sprite.Color = Color.Red);
        yield return WaitSecondPool.Get(FlashTime);
        Array.ForEach(sprites, static sprite => sprite.Color = Color.White);
    }

    private IEnumerator SpinFast()
    {
        animator.SetFloat(SpinSpeedParameter, LevelUpSpinSpeed);
        yield return WaitSecondPool.Get(LevelUpSpinTime);
        animator.SetFloat(SpinSpeedParameter, SpinSpeed);
    }
}
