/*
 * Swaps a standing picture for a broken one once enough hits have landed. Trigger contacts, spaced
 * by a timer, replay the wobble and, from destroyableStage on, take the hero's damage off _hp.
 * OnFrame advances that timer and does the breaking. OnCreated has to come first, as it finds the
 * controller, the hero and the collider that a hit relies on.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>Sandbox scenery that wobbles when touched, and can be broken from a certain stage on.</summary>
public sealed class Temp_Prop : Component, ITriggerListener
{
    private const float HitTick = 0.3f;

    public required SceneObject propAlive;
    public required SceneObject propDead;
    public required TweenPlayer tweenAnimation;
    public int destroyableStage;
    public int maxHP;

    // The paths of templates.
    public required string hitEffect;
    public required string deadEffect;

    private TestController _controller = null!;
    private Test_Input _player = null!;
    private Collider _collider = null!;
    private int _hp;
    private float _hitTickTimer;

    public bool IsDead { get; private set; }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (_hitTickTimer < HitTick)
        {
            return;
        }

        tweenAnimation.Restart();
        if (_controller.stage >= destroyableStage)
        {
            Spawning.Place(hitEffect, _collider.Middle());
            _hitTickTimer = 0;
            _hp -= _player.damage;
        }
    }

    protected override void OnCreated()
    {
        _hp = maxHP;
        (_controller, _player) = (World.Find<TestController>()!, World.Find<Test_Input>()!);
        _collider = SceneObject.GetInChildren<Collider>()!;
        SetDead(false);
    }

    protected override void OnFrame()
    {
        // Returning here also freezes the hit timer, which the last hit set to 0. It normally
        // stays below HitTick, so later contacts with the broken prop do nothing.
        if (IsDead)
        {
            return;
        }

        _hitTickTimer += Clock.Delta;
        if (_hp <= 0)
        {
            Spawning.Place(deadEffect, Transform.Position);
            SetDead(true);
        }
    }

    private void SetDead(bool isDead)
    {
        IsDead = isDead;
        propAlive.SetActive(!isDead);
        propDead.SetActive(isDead);
    }
}
