using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Tells the physics library which shapes are near each other, by sweeping across their boxes from left to right.
/// The library's own tree pads every box so that it seldom has to move one. In a crowd all of them move anyway, and
/// the padding nearly doubles the contacts that each step goes through.
/// </summary>
internal sealed class SweepBroadPhase : IBroadPhase
{
    private readonly List<Proxy> _proxies = [];
    private readonly Stack<int> _freeIds = new();
    private readonly List<Entry> _leftToRight = [];
    private HashSet<int> _pairs = [];
    private HashSet<int> _knownPairs = [];

    public int ProxyCount => _proxies.Count - _freeIds.Count;

    public int AddProxy(ref AABB aabb)
    {
        if (!_freeIds.TryPop(out var id))
        {
            id = _proxies.Count;
            _proxies.Add(default);
        }

        if (!At(id).IsListed)
        {
            _leftToRight.Add(new Entry(id, aabb, IsTouched: true));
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

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => At(proxyId).Fixture = proxy;

    public FixtureProxy GetProxy(int proxyId) => At(proxyId).Fixture;

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = At(proxyId).Box;

    /// <summary>The library asks this of each contact, and ends the contact on a no.</summary>
    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        var overlaps = AABB.TestOverlap(ref At(proxyIdA).Box, ref At(proxyIdB).Box);
        if (!overlaps)
        {
            _knownPairs.Remove(KeyOf(proxyIdA, proxyIdB));
        }

        return overlaps;
    }

    /// <summary>Reports the overlaps that are new, and all those of a shape whose contacts were reset.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        var entries = SortedEntries();
        for (var i = 0; i < entries.Length; i++)
        {
            var (id, box, isTouched) = entries[i];
            for (var j = i + 1; j < entries.Length && entries[j].Box.LowerBound.X <= box.UpperBound.X; j++)
            {
                ref var other = ref entries[j];
                var bottom = float.MaxNative(box.LowerBound.Y, other.Box.LowerBound.Y);
                if (bottom <= float.MinNative(box.UpperBound.Y, other.Box.UpperBound.Y))
                {
                    var key = KeyOf(id, other.Id);
                    _pairs.Add(key);
                    if (isTouched || other.IsTouched || !_knownPairs.Contains(key))
                    {
                        callback(id, other.Id);
                    }
                }
            }
        }

        (_knownPairs, _pairs) = (_pairs, _knownPairs);
        _pairs.Clear();
    }

    // PhysicsWorld answers such questions itself, for triggers as well as solids.
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => throw new NotSupportedException();

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    public void ShiftOrigin(NativeVector newOrigin) => throw new NotSupportedException();

    private static int KeyOf(int first, int second) => Math.Min(first, second) << 16 | Math.Max(first, second);

    private ref Proxy At(int id) => ref CollectionsMarshal.AsSpan(_proxies)[id];

    // An insertion sort: the last step's order is nearly right.
    private Span<Entry> SortedEntries()
    {
        var entries = CollectionsMarshal.AsSpan(_leftToRight);
        var count = 0;
        foreach (var (id, _, _) in entries)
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

            entries[place] = new Entry(id, proxy.Box, proxy.IsTouched);
            proxy.IsTouched = false;
        }

        CollectionsMarshal.SetCount(_leftToRight, count);
        return entries[..count];
    }

    private readonly record struct Entry(int Id, AABB Box, bool IsTouched);

    private struct Proxy
    {
        public AABB Box;
        public FixtureProxy Fixture;
        public bool IsLive;

        /// <summary>Has an entry in the sweep. That of a removed proxy stays until the next sort.</summary>
        public bool IsListed;

        public bool IsTouched;
    }
}
