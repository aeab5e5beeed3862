/*
 * Runs a dropped crystal from its rest to its pick-up. Fill must come first, because it supplies
 * the player that both the flight and the reward use. Trigger contacts then drive the rest: the
 * wide pull circle starts the flight, and the player's own collider calls Give, which subclasses
 * turn into experience or healing, and destroys the crystal.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>What a sandbox monster drops. It rests for a moment, then flies to a hero who has come near.</summary>
public abstract class SandboxCrystal : Component, ITriggerListener
{
    public const string PullLayer = "PlayerTrigger";

    private const float RestTime = 1;
    private const float Acceleration = 50;

    private Test_Input _player = null!;
    private int _amount;
    private float _noMoveTime;
    private float _speed;
    private bool _isInsidePullingRange;

    /// <summary>The more it gives, the larger it is.</summary>
    public void Fill(Test_Input player, int amount)
    {
        (_player, _amount) = (player, amount);
        // The amount multiplies the present scale, so 3 triples the size, and a second Fill would
        // multiply it again.
        ScaleTrigger(amount);
    }

    public void ScaleTrigger(float factor) => Transform.LocalScale *= factor;

    public void OnTriggerEnter(Collider other)
    {
        // Once set, this stays set: a hero who enters during the rest or leaves afterwards is
        // still followed.
        _isInsidePullingRange |= other.Layer == Layers.Index(PullLayer);
        if (other.Layer == LayerName.Player.Index())
        {
            Give(_player, _amount);
            SceneObject.Destroy();
        }
    }

    protected abstract void Give(Test_Input player, int amount);

    protected override void OnFrame()
    {
        if (_noMoveTime < RestTime)
        {
            _noMoveTime += Clock.Delta;
        }
        else if (_isInsidePullingRange)
        {
            // Speed builds up from zero and is not reset: after half a second of pull it is 25
            // units a second.
            _speed += Acceleration * Clock.Delta;
            var target = _player.Transform.Position;
            Transform.Position = Vectors.MoveToward(Transform.Position, target, _speed * Clock.Delta);
        }
    }
}

/// <summary>A crystal of experience.</summary>
public sealed class Temp_EXP : SandboxCrystal
{
    protected override void Give(Test_Input player, int amount) => player.DoExpAction(amount);
}

/// <summary>A crystal that heals.</summary>
public sealed class Temp_Heal : SandboxCrystal
{
    protected override void Give(Test_Input player, int amount) => player.DoHealAction(amount);
}
