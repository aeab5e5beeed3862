/*
 * Holds the root objects and drives the components in the trees below them. Join files a component
 * under the hooks that its type overrides, and Run calls the list of one hook, starting queued
 * newcomers before and after it. Doom only notes a destruction and its due time; DestroyDoomed
 * carries it out later, and DestroyScene works through the roots until only persistent ones
 * remain. The state is static, so Reset, registered with RunState, empties the lists.
 */
using System.Reflection;

namespace Quorvane.Engine.Objects;

/// <summary>Every scene object of the running game.</summary>
public static class World
{
    private static readonly List<SceneObject> _roots = [];
    private static readonly Queue<Component> _newcomers = new();
    private static readonly List<(double Due, SceneObject Object, Component? Component)> _doomed = [];
    private static readonly Dictionary<Type, Hook[]> _hooksByType = [];

    /// <summary>
    /// Indexed by (int)hook, so the order here must match the numeric values of the enum.
    /// </summary>
    private static readonly HookList[] _hooks =
    [
        new(Hook.PhysicsStep, static component => component.OnPhysicsStep()),
        new(Hook.Frame, static component => component.OnFrame()),
        new(Hook.AfterFrame, static component => component.OnAfterFrame()),
    ];

    static World()
    {
        RunState.OnReset(Reset);
        SceneRoom.OnSceneEnd(static () =>
        {
            SceneRoom.Shrink(_doomed);
            Array.ForEach(_hooks, static list => list.Shrink());
        });
    }

    /// <summary>The objects that have no parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Any component of the type on an active object. Walks the world: not for every frame.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in _roots)
        {
            if (root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in _roots)
        {
            root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    internal static void AddRoot(SceneObject root) => _roots.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        // From the end: most roots are given a parent as soon as they are made.
        var index = _roots.LastIndexOf(root);
        if (index >= 0)
        {
            _roots.RemoveAt(index);
        }
    }

    internal static void AwaitStart(Component component) => _newcomers.Enqueue(component);

    internal static void StartNewcomers()
    {
        // Runs until the queue is empty, so a component that is queued by another's Start is
        // started in the same call.
        while (_newcomers.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    internal static void Join(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            _hooks[(int)hook].Add(component);
        }
    }

    /// <summary>
    /// Looks up the same cached hooks as Join, so a component leaves exactly the lists it was added
    /// to.
    /// </summary>
    internal static void Leave(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            _hooks[(int)hook].Remove(component);
        }
    }

    internal static void Run(Hook hook)
    {
        // A component that was queued before this step gets its Start ahead of the hooks; the
        // second call below catches those that the hooks themselves queued.
        StartNewcomers();
        _hooks[(int)hook].Run();
        StartNewcomers();
    }

    internal static void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>())
        {
            // The list is a snapshot, and an earlier call may have destroyed a component further
            // along.
            if (!component.IsDestroyed)
            {
                Log.Guard(component, call);
            }
        }
    }

    /// <summary>
    /// With a delay of 0 the entry is already due at the next DestroyDoomed, even within the same
    /// instant.
    /// </summary>
    internal static void Doom(SceneObject target, Component? component, float delay) =>
        _doomed.Add((Clock.ExactTime + delay, target, component));

    internal static void DestroyDoomed()
    {
        // Entries that must wait move to the front and the rest is cut off at the end. At time 6,
        // due times 5, 9 and 4 leave 9 in slot 0, and two entries are cut. Count is read afresh on
        // each turn, so what a dying object dooms is handled in this pass too.
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (due, target, component) = _doomed[i];
            // An entry whose object is already gone does not wait for its time.
            if (due > Clock.ExactTime && !target.IsDestroyed)
            {
                _doomed[kept++] = _doomed[i];
            }
            else if (component is null)
            {
                target.DestroyNow();
            }
            else
            {
                component.RemoveNow();
            }
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>Destroys all that is not persistent, also whatever the dying objects make on their way out.</summary>
    internal static void DestroyScene()
    {
        DestroyDoomed();
        // FindAll copies the matches, so roots can leave the list while the copy is walked.
        while (_roots.FindAll(root => !root.IsPersistent) is { Count: > 0 } leaving)
        {
            // All are disabled before any is destroyed, so a disable step still finds the scene's managers.
            leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.DestroyNow());
            // Also drops entries with a later due time whose objects have just been destroyed.
            DestroyDoomed();
        }

        SceneRoom.EndScene();
    }

    private static Hook[] HooksOf(Type type)
    {
        if (!_hooksByType.TryGetValue(type, out var hooks))
        {
            _hooksByType[type] = hooks = FindOverriddenHooks(type);
        }

        return hooks;
    }

    /// <summary>
    /// A hook counts as overridden when the most derived On method is declared below Component, so
    /// an override inherited from a base class counts as well. A new Hook value needs a non-public,
    /// parameterless method of the matching name on Component, or the lookup yields null and
    /// throws.
    /// </summary>
    private static Hook[] FindOverriddenHooks(Type type) =>
        Array.FindAll(Enum.GetValues<Hook>(), hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component));

    /// <summary>
    /// The hooks found by type stay, since they depend on the types alone.
    /// </summary>
    private static void Reset()
    {
        _roots.Clear();
        _newcomers.Clear();
        _doomed.Clear();
        Array.ForEach(_hooks, list => list.Clear());
    }
}
