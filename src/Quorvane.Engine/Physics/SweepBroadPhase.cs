using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Tells the physics library which shapes are near each other, by sweeping across their boxes from left to right,
/// band by band from the bottom up. The library's own tree pads every box so that it seldom has to move one. In a crowd
/// all of them move anyway, and the padding nearly doubles the contacts that each step goes through. A single sweep
/// would pass, for each box, all those above and below it in a crowd as tall as it is wide.
/// Two circles are never the library's pair: those that touch go to <see cref="CircleContacts"/>, in every sweep.
/// </summary>
internal sealed class SweepBroadPhase : IBroadPhase
{
    // In mean heights of a box. Lower bands make shorter sweeps, but put each box in more of them.
    private const float BandHeight = 1.5f;

    // Of the sum of two radii: more than the rounding of a box's corners, so that no circles that touch are left out.
    private const float TouchTolerance = 1e-3f;

    private readonly List<Proxy> _proxies = [];
    private readonly Stack<int> _freeIds = new();
    private readonly List<Entry> _leftToRight = [];
    private readonly Bands _bands = new();
    private readonly List<long> _reported = [];
    private readonly List<(int, int)> _circlePairs = [];

    // Pairs whose contact the library ended since the last sweep, though their boxes overlapped then.
    private readonly HashSet<int> _forgotten = [];

    public int ProxyCount => _proxies.Count - _freeIds.Count;

    /// <summary>The pairs of circles that touched in the last sweep, which <see cref="CircleContacts"/> keeps apart.</summary>
    public ReadOnlySpan<(int First, int Second)> CirclePairs => CollectionsMarshal.AsSpan(_circlePairs);

    /// <summary>The circle of a proxy that is still there.</summary>
    public Fixture? CircleOf(int proxyId) =>
        proxyId < _proxies.Count && At(proxyId) is { IsLive: true, IsCircle: true } proxy ? proxy.Fixture.Fixture : null;

    public int AddProxy(ref AABB aabb)
    {
        if (!_freeIds.TryPop(out var id))
        {
            id = _proxies.Count;
            _proxies.Add(default);
        }

        if (!At(id).IsListed)
        {
            _leftToRight.Add(
                new Entry(id, aabb, aabb, IsNew: true, MeetsAny: true, IsCircle: false, HasForgotten: false));
        }

        At(id) = new Proxy { Box = aabb, IsLive = true, IsListed = true, IsTouched = true };
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        At(proxyId) = new Proxy { IsListed = true };
        _freeIds.Push(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement) => At(proxyId).Box = aabb;

    public void TouchProxy(int proxyId) => At(proxyId).IsTouched = true;

    public void SetProxy(int proxyId, ref FixtureProxy proxy) =>
        (At(proxyId).Fixture, At(proxyId).IsCircle) = (proxy, proxy.Fixture?.Shape is CircleShape);

    public FixtureProxy GetProxy(int proxyId) => At(proxyId).Fixture;

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = At(proxyId).Box;

    /// <summary>The library asks this of each contact, and ends the contact on a no.</summary>
    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        ref var first = ref At(proxyIdA);
        ref var second = ref At(proxyIdB);
        var overlaps = AABB.TestOverlap(ref first.Box, ref second.Box);
        if (!overlaps)
        {
            _forgotten.Add(KeyOf(proxyIdA, proxyIdB));
            (first.HasForgotten, second.HasForgotten) = (true, true);
        }

        return overlaps;
    }

    /// <summary>
    /// Reports the overlaps that are new, and all those of a shape whose contacts were reset. An overlap is old when
    /// the two boxes overlapped in the last sweep as well, which found every such pair, and the library has not ended
    /// its contact since. Lists the circles that touch as it goes.
    /// </summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _circlePairs.Clear();
        var entries = SortedEntries();
        FillBands(entries);
        for (var band = 0; band < _bands.Count; band++)
        {
            SweepBand(band);
        }

        // In the order of a single sweep from left to right, so that the library makes its contacts as it always did.
        var reported = CollectionsMarshal.AsSpan(_reported);
        reported.Sort();
        foreach (var pair in reported)
        {
            callback(entries[(int)(pair >> 32)].Id, entries[(int)pair].Id);
        }

        _reported.Clear();
        _forgotten.Clear();
    }

    // PhysicsWorld answers such questions itself, for triggers as well as solids.
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => throw new NotSupportedException();

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    public void ShiftOrigin(NativeVector newOrigin) => throw new NotSupportedException();

    private static int KeyOf(int first, int second) => Math.Min(first, second) << 16 | Math.Max(first, second);

    // As the sweep finds them: the two boxes have a point in common.
    private static bool Overlap(in AABB first, in AABB second) =>
        first.LowerBound.X <= second.UpperBound.X && second.LowerBound.X <= first.UpperBound.X
        && float.MaxNative(first.LowerBound.Y, second.LowerBound.Y)
            <= float.MinNative(first.UpperBound.Y, second.UpperBound.Y);

    /// <summary>Whether the circles in two boxes, which are as wide as they are tall, touch or overlap.</summary>
    private static bool CirclesTouch(in AABB first, in AABB second)
    {
        var apart = (first.LowerBound + first.UpperBound - second.LowerBound - second.UpperBound) * 0.5f;
        var reach = (first.UpperBound.X - first.LowerBound.X + second.UpperBound.X - second.LowerBound.X)
            * (0.5f + 0.5f * TouchTolerance);
        return apart.X * apart.X + apart.Y * apart.Y <= reach * reach;
    }

    private ref Proxy At(int id) => ref CollectionsMarshal.AsSpan(_proxies)[id];

    // An insertion sort: the last step's order is nearly right.
    private Span<Entry> SortedEntries()
    {
        var entries = CollectionsMarshal.AsSpan(_leftToRight);
        var count = 0;
        foreach (var (id, _, _, _, _, _, _) in entries)
        {
            ref var proxy = ref At(id);
            proxy.IsListed = proxy.IsLive;
            if (!proxy.IsLive)
            {
                continue;
            }

            var place = count++;
            for (; place > 0 && entries[place - 1].Box.LowerBound.X > proxy.Box.LowerBound.X; place--)
            {
                entries[place] = entries[place - 1];
            }

            var meetsAny = proxy.Fixture.Fixture?.CollidesWith != Category.None;
            var isNew = proxy.IsTouched || !proxy.WasSwept;
            var (box, swept) = (proxy.Box, proxy.SweptBox);
            entries[place] = new Entry(id, box, swept, isNew, meetsAny, proxy.IsCircle, proxy.HasForgotten);
            (proxy.IsTouched, proxy.SweptBox, proxy.WasSwept, proxy.HasForgotten) = (false, proxy.Box, meetsAny, false);
        }

        CollectionsMarshal.SetCount(_leftToRight, count);
        return entries[..count];
    }

    /// <summary>Lays the entries that meet anything, from left to right, into each band that they reach into.</summary>
    private void FillBands(Span<Entry> entries)
    {
        var (bottom, top, heights, meeting) = (float.MaxValue, float.MinValue, 0f, 0);
        foreach (var entry in entries)
        {
            if (!entry.MeetsAny)
            {
                continue;
            }

            meeting++;
            (bottom, top) = (MathF.Min(bottom, entry.Box.LowerBound.Y), MathF.Max(top, entry.Box.UpperBound.Y));
            heights += entry.Box.UpperBound.Y - entry.Box.LowerBound.Y;
        }

        _bands.Reset(bottom, top, BandHeight * heights / Math.Max(meeting, 1), meeting);
        foreach (var entry in entries)
        {
            if (entry.MeetsAny)
            {
                _bands.Tally(entry.Box.LowerBound.Y, entry.Box.UpperBound.Y);
            }
        }

        _bands.Open();
        for (var rank = 0; rank < entries.Length; rank++)
        {
            ref var entry = ref entries[rank];
            if (entry.MeetsAny)
            {
                var (id, isCircle, hasForgotten) = (entry.Id, entry.IsCircle, entry.HasForgotten);
                _bands.Place(new Slot(rank, entry.Box, entry.SweptBox, id, entry.IsNew, isCircle, hasForgotten));
            }
        }
    }

    // A pair is found in the band that holds the bottom of where the two boxes overlap, and so in one band only.
    private void SweepBand(int band)
    {
        var (slots, start, end) = (_bands.Slots, _bands.Start(band), _bands.Start(band + 1));
        for (var i = start; i < end; i++)
        {
            ref var slot = ref slots[i];
            for (var j = i + 1; j < end && slots[j].Box.LowerBound.X <= slot.Box.UpperBound.X; j++)
            {
                ref var other = ref slots[j];
                var bottom = float.MaxNative(slot.Box.LowerBound.Y, other.Box.LowerBound.Y);
                if (bottom > float.MinNative(slot.Box.UpperBound.Y, other.Box.UpperBound.Y)
                    || _bands.Of(bottom) != band)
                {
                    continue;
                }

                if (slot.IsCircle && other.IsCircle)
                {
                    if (CirclesTouch(slot.Box, other.Box))
                    {
                        _circlePairs.Add((slot.Id, other.Id));
                    }
                }
                else if ((slot.IsNew || other.IsNew || !Overlap(slot.SweptBox, other.SweptBox)
                        || (slot.HasForgotten && other.HasForgotten && _forgotten.Contains(KeyOf(slot.Id, other.Id)))))
                {
                    _reported.Add((long)slot.Rank << 32 | (uint)other.Rank);
                }
            }
        }
    }

    // The library makes no contact for a shape that meets nothing, such as that of a fallen monster as it fades: a crowd
    // leaves hundreds of them, lying across each other. A shape is new when it was touched or had no part in the last
    // sweep, and all its overlaps are reported.
    private readonly record struct Entry(
        int Id, AABB Box, AABB SweptBox, bool IsNew, bool MeetsAny, bool IsCircle, bool HasForgotten);

    private readonly record struct Slot(
        int Rank, AABB Box, AABB SweptBox, int Id, bool IsNew, bool IsCircle, bool HasForgotten);

    /// <summary>Strips of the world from bottom to top, each with the boxes that reach into it, from left to right.</summary>
    private sealed class Bands
    {
        private int[] _starts = new int[2];
        private int[] _ends = new int[1];
        private Slot[] _slots = [];
        private float _bottom;
        private float _perUnit;

        public int Count { get; private set; }

        public Slot[] Slots => _slots;

        /// <summary>Starts over with bands of about the given height between the two heights, for so many boxes.</summary>
        public void Reset(float bottom, float top, float height, int boxes)
        {
            var span = top - bottom;
            Count = span > 0 && height > 0 ? (int)MathF.Min(MathF.Ceiling(span / height), Math.Max(boxes, 1)) : 1;
            (_bottom, _perUnit) = (bottom, Count > 1 ? Count / span : 0);
            if (_starts.Length < Count + 1)
            {
                (_starts, _ends) = (new int[Count * 2 + 1], new int[Count * 2]);
            }

            Array.Clear(_starts, 0, Count + 1);
        }

        /// <summary>The band of a height. Those outside, and one that is not a number, go to the nearest.</summary>
        public int Of(float y) => (y - _bottom) * _perUnit is var at && at >= 1 ? Math.Min((int)at, Count - 1) : 0;

        public int Start(int band) => _starts[band];

        /// <summary>Counts a box in the bands between its bottom and its top, before <see cref="Open"/>.</summary>
        public void Tally(float bottom, float top)
        {
            for (var band = Of(bottom); band <= Of(top); band++)
            {
                _starts[band + 1]++;
            }
        }

        /// <summary>Makes room for the boxes counted, which <see cref="Place"/> then lays in.</summary>
        public void Open()
        {
            for (var band = 0; band < Count; band++)
            {
                _starts[band + 1] += _starts[band];
                _ends[band] = _starts[band];
            }

            if (_slots.Length < _starts[Count])
            {
                _slots = new Slot[_starts[Count] * 2];
            }
        }

        public void Place(in Slot slot)
        {
            for (var band = Of(slot.Box.LowerBound.Y); band <= Of(slot.Box.UpperBound.Y); band++)
            {
                _slots[_ends[band]++] = slot;
            }
        }
    }

    private struct Proxy
    {
        public AABB Box;
        public FixtureProxy Fixture;
        public bool IsLive;

        /// <summary>Has an entry in the sweep. That of a removed proxy stays until the next sort.</summary>
        public bool IsListed;

        public bool IsTouched;

        /// <summary>Its box when the last sweep looked at it, and whether that sweep paired it with others.</summary>
        public AABB SweptBox;

        public bool WasSwept;

        /// <summary>Its shape is a circle, which fills its box to the middle of each side.</summary>
        public bool IsCircle;

        /// <summary>
        /// The library ended one of its contacts since the last sweep, and only a pair of two such shapes is looked up
        /// in the set of those pairs.
        /// </summary>
        public bool HasForgotten;
    }
}
