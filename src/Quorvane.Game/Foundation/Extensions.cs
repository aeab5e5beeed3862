namespace Quorvane.Game.Foundation;

/// <summary>Everyday additions to scene objects and components.</summary>
public static partial class Extensions
{
    public static void SetActiveEx(this SceneObject target, bool value)
    {
        if (target.IsActive != value)
        {
            target.SetActive(value);
        }
    }

    /// <summary>Off and on again, which replays whatever the object does when it appears.</summary>
    public static void SetActiveEx(this SceneObject target)
    {
        target.SetActiveEx(false);
        target.SetActive(true);
    }

    /// <summary>Runs the action after that much game time, or next frame for 0. Deactivation cancels it.</summary>
    public static Routine Invoke(this Component component, float time, Action action) =>
        component.StartRoutine(InvokeCoroutine(time, action));

    /// <summary>As <see cref="Invoke"/>, in unscaled time.</summary>
    public static Routine InvokeRealTime(this Component component, float time, Action action) =>
        component.StartRoutine(InvokeRealTimeCoroutine(time, action));

    public static IEnumerator InvokeCoroutine(float time, Action action)
    {
        yield return time == 0 ? null : WaitSecondPool.Get(time);
        action();
    }

    public static IEnumerator InvokeRealTimeCoroutine(float time, Action action)
    {
        yield return time == 0 ? null : Wait.UnscaledSeconds(time);
        action();
    }

    /// <summary>Stops the routine that the variable holds, if any, and clears the variable.</summary>
    public static void StopCoroutine(this Component component, ref Routine? routine)
    {
        component.StopRoutine(routine);
        routine = null;
    }

    /// <inheritdoc cref="StopCoroutine(Component, ref Routine)"/>
    public static void StopCoroutine(this Component component, ref IEnumerator? steps)
    {
        component.StopRoutine(steps);
        steps = null;
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.Get<T>() ?? target.Add<T>();

    public static IEnumerable<Transform> GetChilds(this Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            yield return parent.GetChild(i);
        }
    }

    public static IEnumerable<T> GetComponentsInChildrenOneDepth<T>(this Transform parent, bool includeInactive = false)
        where T : class =>
        parent.GetChilds()
            .Where(child => includeInactive || child.SceneObject.IsActive)
            .Select(child => child.SceneObject.Get<T>())
            .OfType<T>();

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static int GetCountryCode(this Backend.LeaderboardEntry entry) => (int)entry.CountryCode;
}
