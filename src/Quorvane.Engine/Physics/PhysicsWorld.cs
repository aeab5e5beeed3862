namespace Quorvane.Engine.Physics;

/// <summary>Steps the running bodies and colliders, and answers questions about what is where.</summary>
public static class PhysicsWorld
{
    private static readonly List<PhysicsBody> _bodies = [];
    private static readonly List<Collider> _colliders = [];
    private static TriggerTracker _triggers = new();
    private static int _lastLease;

    static PhysicsWorld()
    {
        RunState.OnReset(Reset);
        SceneRoom.OnSceneEnd(static () =>
        {
            SceneRoom.Shrink(_bodies);
            SceneRoom.Shrink(_colliders);
            _triggers.Shrink();
        });
    }

    /// <summary>The collider over the point that is nearest to the camera, that is, of least z.</summary>
    public static Collider? FindAt(Vector2 point, int layers)
    {
        Collider? found = null;
        foreach (var collider in _colliders)
        {
            if (Layers.Contains(layers, collider.Layer) && collider.ClosestPoint(point) == point
                && (found is null || collider.Transform.Position.Z < found.Transform.Position.Z))
            {
                found = collider;
            }
        }

        return found;
    }

    /// <summary>
    /// Sweeps a circle and fills the buffer with what it meets first, nearest first; returns how many those are.
    /// Only the layers given count, whatever the colliders themselves accept.
    /// </summary>
    public static int CastCircle(
        Vector2 origin, float radius, Vector2 direction, float distance, int layers, Span<CastHit> hits)
    {
        direction = direction.Normalized();
        var end = origin + direction * distance;
        var min = Vector2.Min(origin, end) - new Vector2(radius);
        var max = Vector2.Max(origin, end) + new Vector2(radius);
        var count = 0;
        foreach (var collider in _colliders)
        {
            // The box first: it is in the collider itself, and rules out nearly all of them.
            if (collider.IsNear(min, max) && Layers.Contains(layers, collider.Layer)
                && collider.Outline.Sweep(origin, radius, direction) is var travelled && travelled <= distance)
            {
                var point = collider.ClosestPoint(origin + direction * travelled);
                InsertInOrder(new CastHit(collider, point, travelled), hits, ref count);
            }
        }

        return count;
    }

    internal static void Add(PhysicsBody body)
    {
        body.Slot = _bodies.Count;
        _bodies.Add(body);
    }

    internal static void Remove(PhysicsBody body)
    {
        (_bodies[body.Slot] = _bodies[^1]).Slot = body.Slot;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    internal static void Add(Collider collider)
    {
        (collider.Slot, collider.Lease) = (_colliders.Count, ++_lastLease);
        _colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        (_colliders[collider.Slot] = _colliders[^1]).Slot = collider.Slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Lease = 0;
    }

    internal static void Step()
    {
        _bodies.ForEach(static body => body.BeforeSolving());
        _colliders.ForEach(static collider => collider.SyncSolid());
        Solver.Step();
        _bodies.ForEach(static body => body.AfterSolving());
        _triggers.Step(_colliders);
    }

    internal static void ShowBetweenSteps()
    {
        var share = Clock.PhysicsShare;
        foreach (var body in _bodies)
        {
            body.ShowBetweenSteps(share);
        }
    }

    private static void InsertInOrder(CastHit hit, Span<CastHit> hits, ref int count)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
        {
            index--;
        }

        if (index < hits.Length)
        {
            count = Math.Min(count + 1, hits.Length);
            hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
            hits[index] = hit;
        }
    }

    private static void Reset()
    {
        _bodies.Clear();
        _colliders.Clear();
        _triggers = new TriggerTracker();
        _lastLease = 0;
    }
}
