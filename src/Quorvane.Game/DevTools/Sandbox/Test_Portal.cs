/*
 * Runs a wind-up while at least one collider is inside, drops it when the last one leaves, and at
 * its end has TestController change the stage before the portal removes itself.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>What a boss leaves behind. It changes the stage once the hero has stood in it for a while.</summary>
public sealed class Test_Portal : Component, ITriggerListener
{
    public float windUpTime;
    public required ParticleSystem windUpPulse;

    private Routine? _windUp;
    private int _collidersInside;
    private bool _isActivated;

    public void OnTriggerEnter(Collider other)
    {
        // Only the first collider starts the wait, so a second one entering doesn't start another.
        if (++_collidersInside == 1 && !_isActivated)
        {
            windUpPulse.Play();
            _windUp = StartRoutine(WindUp());
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (--_collidersInside == 0 && !_isActivated)
        {
            StopRoutine(_windUp);
            windUpPulse.Stop();
        }
    }

    protected override void OnStarted()
    {
        windUpPulse.PlayOnEnable = false;
        windUpPulse.Stop();
    }

    private IEnumerator WindUp()
    {
        yield return Wait.Seconds(windUpTime);
        // Set before the collider goes, so that an exit reported by its removal can't stop this
        // very routine before StageChange.
        _isActivated = true;
        SceneObject.Require<Collider>().Remove();
        var controller = World.Find<TestController>()!;
        controller.StageChange();
        SceneObject.Destroy(controller.StageTransitionTime);
    }
}
