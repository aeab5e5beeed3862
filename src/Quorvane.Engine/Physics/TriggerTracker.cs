using System.Runtime.InteropServices;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Finds the overlaps of triggers in each step and tells the listeners what changed. The library cannot: its sensors
/// meet only when one body is dynamic, and weapons, effects and zones are not.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Candidate> _candidates = [];
    private List<Overlap> _overlaps = [];
    private List<Overlap> _lastOverlaps = [];
    private HashSet<long> _keys = [];
    private HashSet<long> _lastKeys = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Shrink()
    {
        SceneRoom.Shrink(_candidates);
        SceneRoom.Shrink(_overlaps);
        SceneRoom.Shrink(_lastOverlaps);
        SceneRoom.Shrink(_keys);
        SceneRoom.Shrink(_lastKeys);
    }

    public void Step(List<Collider> colliders)
    {
        (_overlaps, _lastOverlaps, _keys, _lastKeys) = (_lastOverlaps, _overlaps, _lastKeys, _keys);
        _overlaps.Clear();
        _keys.Clear();
        FindOverlaps(colliders);

        foreach (var overlap in _lastOverlaps)
        {
            if (!_keys.Contains(overlap.Key))
            {
                Report(overlap, Phase.Exit);
            }
        }

        foreach (var overlap in _overlaps)
        {
            Report(overlap, _lastKeys.Contains(overlap.Key) ? Phase.Stay : Phase.Enter);
        }
    }

    private static void Report(Overlap overlap, Phase phase)
    {
        // Asked afresh for each side, since a listener may switch either collider off.
        if (phase == Phase.Exit || overlap.IsCurrent)
        {
            Tell(overlap.First, overlap.Second, phase);
        }

        if (phase == Phase.Exit || overlap.IsCurrent)
        {
            Tell(overlap.Second, overlap.First, phase);
        }
    }

    private static void Tell(Collider own, Collider other, Phase phase)
    {
        var receiver = own.Body?.SceneObject ?? own.SceneObject;
        for (var i = 0; receiver.IsActiveInHierarchy && !other.IsDestroyed && i < receiver.Components.Length; i++)
        {
            if (receiver.Components[i] is ITriggerListener listener)
            {
                Log.Guard((listener, other, phase), static call => Call(call.listener, call.other, call.phase));
            }
        }
    }

    private static void Call(ITriggerListener listener, Collider other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter:
                listener.OnTriggerEnter(other);
                break;
            case Phase.Stay:
                listener.OnTriggerStay(other);
                break;
            default:
                listener.OnTriggerExit(other);
                break;
        }
    }

    // Triggers are few and solids many, so each trigger runs down one packed list of boxes and layers. The list is
    // all that the inner loop reads: one that went to each collider for its layers would wait on memory for every box
    // that the trigger overlaps, and a stage's area overlaps them all. A trigger that meets no layer is passed over.
    private void FindOverlaps(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            var (min, max) = collider.Box;
            _candidates.Add(new Candidate(min, max, 1 << collider.Layer, collider.MeetsLayers, collider.IsTrigger));
        }

        var candidates = CollectionsMarshal.AsSpan(_candidates);
        for (var i = 0; i < candidates.Length; i++)
        {
            ref readonly var trigger = ref candidates[i];
            if (!trigger.IsTrigger || trigger.MeetsLayers == 0)
            {
                continue;
            }

            for (var j = 0; j < candidates.Length; j++)
            {
                ref readonly var other = ref candidates[j];
                if (trigger.Overlaps(other) && (j > i || !other.IsTrigger)
                    && trigger.Meets(other) && other.Meets(trigger))
                {
                    NoteIfOverlapping(colliders[i], colliders[j]);
                }
            }
        }

        _candidates.Clear();
    }

    private void NoteIfOverlapping(Collider first, Collider second)
    {
        if ((first.Body is null || first.Body != second.Body) && first.Outline.Overlaps(second.Outline))
        {
            _overlaps.Add(new Overlap(first, first.Lease, second, second.Lease));
            _keys.Add(_overlaps[^1].Key);
        }
    }

    private readonly record struct Candidate(Vector2 Min, Vector2 Max, int LayerBit, int MeetsLayers, bool IsTrigger)
    {
        public bool Overlaps(in Candidate other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

        public bool Meets(in Candidate other) => (MeetsLayers & other.LayerBit) != 0;
    }

    private readonly record struct Overlap(Collider First, int FirstLease, Collider Second, int SecondLease)
    {
        public long Key => (long)Math.Min(FirstLease, SecondLease) << 32 | (uint)Math.Max(FirstLease, SecondLease);

        public bool IsCurrent => First.Lease == FirstLease && Second.Lease == SecondLease;
    }
}
