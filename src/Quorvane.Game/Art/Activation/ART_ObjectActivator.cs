/*
 * Starts each item's schedule as a routine of the activator: an optional delay, then one showing
 * or a repeated one. Each showing switches the item's objects on and restarts its tweens, while a
 * second routine switches them off after their lifetime. The item holds both routine handles,
 * which lets a later start or showing stop the earlier one.
 */
namespace Quorvane.Game.Art.Activation;

/// <summary>Switches groups of objects and their tweens on and off by schedule.</summary>
public sealed class ART_ObjectActivator : Component
{
    public ART_ObjectActivator_Item[] objects = [];
    public bool UnscaledTime;

    public void ActiveObjectIndex(int index) => Start(objects[index]);

    protected override void OnEnabled()
    {
        foreach (var item in objects)
        {
            item.SetObjectsActive(false);
            if (item.autoStart)
            {
                Start(item);
            }
        }
    }

    /// <summary>
    /// Stops pending delays, loops and expiries. Items with neither flag keep their objects as they
    /// are until the next enabling switches them off.
    /// </summary>
    protected override void OnDisabled()
    {
        StopAllRoutines();
        foreach (var item in objects)
        {
            if (item.forceRestart)
            {
                item.SwitchOff();
            }
            else if (item.disableLink)
            {
                item.SetObjectsActive(false);
            }
        }
    }

    private void Start(ART_ObjectActivator_Item item)
    {
        if (item.forceRestart)
        {
            StopRoutine(item.Activation);
            item.SwitchOff();
        }

        item.Activation = StartRoutine(Activate(item));
    }

    private IEnumerator Activate(ART_ObjectActivator_Item item)
    {
        if (item.startDelay != 0)
        {
            // A delay of 2 with a spread of 1 lands between 1.5 and 2.5 seconds. A zero delay
            // skips the spread too.
            var delay = item.startDelay + Chance.Cosmetic.Between(-0.5f, 0.5f) * item.randomStartDelay;
            yield return UnscaledTime ? Wait.UnscaledSeconds(delay) : Wait.Seconds(delay);
        }

        if (!item.loop)
        {
            Show(item, expires: true);
            yield break;
        }

        var timer = new IntervalChecker(item.interval, UnscaledTime);
        while (item.loop)
        {
            if (timer.Check(true))
            {
                // With interval 3 and lifetime 1, objects are on for one second in three. With
                // both at 1 no expiry starts, so they stay on and just their tweens restart.
                Show(item, expires: item.interval > item.lifeTime);
            }

            yield return null;
        }
    }

    private void Show(ART_ObjectActivator_Item item, bool expires)
    {
        if (expires)
        {
            // The expiry must start before the switch-on below, because its first step switches
            // the objects off.
            StopRoutine(item.Expiry);
            item.Expiry = item.lifeTime == 0 ? null : StartRoutine(Expire(item));
        }

        item.SwitchOn();
    }

    // The first check is due at once: objects that are still on go off and on again, and so play from their start.
    private IEnumerator Expire(ART_ObjectActivator_Item item)
    {
        var timer = new IntervalChecker(item.lifeTime, UnscaledTime);
        while (true)
        {
            if (timer.Check(true))
            {
                item.SwitchOff();
            }

            yield return null;
        }
    }
}
