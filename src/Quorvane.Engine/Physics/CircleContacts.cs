using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Keeps touching circles apart in place of the physics library, by the library's own method: pushes on the overlaps
/// that the last step left, three passes of them, and impulses along the line between the centres, begun from those
/// of the last step and refined in three passes, that stop the circles closing in. The library's step follows, with
/// its own contacts, those of walls and other shapes. A crowd is nearly all pairs of circles, and the library pays for
/// each of them what a contact of any two shapes costs: points, friction and turning, none of which a circle without
/// friction or spin has.
/// </summary>
internal sealed class CircleContacts
{
    // As the library's: passes, and how far circles may overlap, how much of it each pass mends and at most.
    private const int VelocityPasses = 3;
    private const int OverlapPasses = 3;
    private const float Slop = 0.005f;
    private const float MendedShare = 0.2f;
    private const float MostMended = 0.2f;
    private const float LeastLengthSquared = 1.4210855E-14f;

    private readonly List<NativeBody> _stacked;
    private readonly ImpulseTable _impulses = new();
    private Member[] _members = new Member[64];
    private Pair[] _pairs = new Pair[64];
    private int _memberCount;
    private int _pairCount;
    private int _stamp;

    /// <param name="stacked">Where to note a body that meets another with the same centre, which no push parts.</param>
    public CircleContacts(List<NativeBody> stacked) => _stacked = stacked;

    /// <summary>The share of a body that these contacts keep; made with the body, so that a step allocates nothing.</summary>
    public static object NewTag() => new Seat();

    /// <summary>
    /// Takes up the pairs of circles that touched when the broad phase last looked, and keeps those that touch still
    /// and may meet. Call first in each step, before the library's.
    /// </summary>
    public void Begin(SweepBroadPhase broadPhase, float nudgeLength)
    {
        (_memberCount, _pairCount) = (0, 0);
        _stamp++;
        var candidates = broadPhase.CirclePairs;
        _impulses.BeginStep(candidates.Length);
        foreach (var (firstId, secondId) in candidates)
        {
            // A shape may have gone since, or another taken its place.
            if (broadPhase.CircleOf(firstId) is not { } first || broadPhase.CircleOf(secondId) is not { } second)
            {
                continue;
            }

            var (a, b) = (first.Body, second.Body);
            if (a == b || !a.Enabled || !b.Enabled || !Meet(first, second)
                || (a.BodyType != BodyType.Dynamic && b.BodyType != BodyType.Dynamic))
            {
                continue;
            }

            var (circleA, circleB) = ((CircleShape)first.Shape, (CircleShape)second.Shape);
            var (seatA, seatB) = (Enter(a), Enter(b));
            var (offsetA, offsetB) = (Of(circleA.Position), Of(circleB.Position));
            var between = (_members[seatB].Position + offsetB) - (_members[seatA].Position + offsetA);
            var reach = circleA.Radius + circleB.Radius;
            var lengthSquared = between.LengthSquared();
            if (lengthSquared > reach * reach)
            {
                continue;
            }

            var key = ImpulseTable.KeyOf(firstId, secondId);
            if (!_impulses.TryGetLast(key, out var impulse) && MathF.Sqrt(lengthSquared) < nudgeLength)
            {
                _stacked.Add(a.BodyType == BodyType.Dynamic ? a : b);
            }

            // One of the two is free to move, and so has a mass; the normal waits for the overlaps to be mended.
            var massSum = _members[seatA].InverseMass + _members[seatB].InverseMass;
            Add(new Pair(seatA, seatB, offsetA, offsetB, reach, Vector2.UnitX, 1 / massSum, impulse, key));
        }
    }

    /// <summary>Stops touching circles closing in, and gives the library the velocities to move them by.</summary>
    public void SolveVelocities()
    {
        var members = _members.AsSpan(0, _memberCount);
        var pairs = _pairs.AsSpan(0, _pairCount);
        foreach (ref var pair in pairs)
        {
            var between = (members[pair.B].Position + pair.OffsetB) - (members[pair.A].Position + pair.OffsetA);
            var lengthSquared = between.LengthSquared();
            pair.Normal = lengthSquared > LeastLengthSquared ? between / MathF.Sqrt(lengthSquared) : Vector2.UnitX;
            Push(members, pair, pair.Impulse * pair.Normal);
        }

        for (var pass = 0; pass < VelocityPasses; pass++)
        {
            foreach (ref var pair in pairs)
            {
                var closing = Vector2.Dot(members[pair.B].Velocity - members[pair.A].Velocity, pair.Normal);
                var impulse = MathF.Max(pair.Impulse - (pair.NormalMass * closing), 0);
                Push(members, pair, (impulse - pair.Impulse) * pair.Normal);
                pair.Impulse = impulse;
            }
        }

        foreach (ref var pair in pairs)
        {
            _impulses.Keep(pair.Key, pair.Impulse);
        }

        foreach (ref var member in members)
        {
            if (member.InverseMass > 0)
            {
                member.Body.LinearVelocity = new NativeVector(member.Velocity.X, member.Velocity.Y);
            }
        }
    }

    /// <summary>
    /// Pushes apart the circles that the last step left overlapping, before <see cref="SolveVelocities"/>. The library
    /// then has the last word in each step, so that a crowd pressed on a wall does not pass through it.
    /// </summary>
    public void SolveOverlaps()
    {
        var members = _members.AsSpan(0, _memberCount);
        var pairs = _pairs.AsSpan(0, _pairCount);
        for (var pass = 0; pass < OverlapPasses; pass++)
        {
            if (MendOverlaps(members, pairs))
            {
                break;
            }
        }

        foreach (ref var member in members)
        {
            var place = new NativeVector(member.Position.X, member.Position.Y);
            if (member.InverseMass > 0 && place != member.Body.Position)
            {
                member.Body.SetTransformIgnoreContacts(ref place, 0);
            }
        }
    }

    private static Vector2 Of(NativeVector vector) => new(vector.X, vector.Y);

    // As the library filters the fixtures of a contact.
    private static bool Meet(Fixture first, Fixture second) =>
        first.CollisionGroup != 0 && first.CollisionGroup == second.CollisionGroup
            ? first.CollisionGroup > 0
            : (first.CollidesWith & second.CollisionCategories) != 0
                && (second.CollidesWith & first.CollisionCategories) != 0;

    private static void Push(Span<Member> members, in Pair pair, Vector2 impulse)
    {
        members[pair.A].Velocity -= members[pair.A].InverseMass * impulse;
        members[pair.B].Velocity += members[pair.B].InverseMass * impulse;
    }

    /// <summary>One pass; whether all the overlaps are within the slop already, which ends the passes early.</summary>
    private static bool MendOverlaps(Span<Member> members, Span<Pair> pairs)
    {
        var deepest = 0f;
        foreach (ref var pair in pairs)
        {
            ref var a = ref members[pair.A];
            ref var b = ref members[pair.B];
            var between = (b.Position + pair.OffsetB) - (a.Position + pair.OffsetA);
            var length = between.Length();
            var normal = length > 0 ? between / length : Vector2.Zero;
            var gap = length - pair.Reach;
            deepest = MathF.Min(deepest, gap);
            var mend = Math.Clamp(MendedShare * (gap + Slop), -MostMended, 0);
            var push = (-mend / (a.InverseMass + b.InverseMass)) * normal;
            a.Position -= a.InverseMass * push;
            b.Position += b.InverseMass * push;
        }

        return deepest >= -3 * Slop;
    }

    private int Enter(NativeBody body)
    {
        var seat = (Seat)body.Tag;
        if (seat.Stamp != _stamp)
        {
            if (_memberCount == _members.Length)
            {
                Array.Resize(ref _members, _memberCount * 2);
            }

            var inverseMass = body.BodyType == BodyType.Dynamic ? 1 / body.Mass : 0;
            _members[_memberCount] = new Member(body, Of(body.Position), Of(body.LinearVelocity), inverseMass);
            (seat.Stamp, seat.Index) = (_stamp, _memberCount++);
        }

        return seat.Index;
    }

    private void Add(in Pair pair)
    {
        if (_pairCount == _pairs.Length)
        {
            Array.Resize(ref _pairs, _pairCount * 2);
        }

        _pairs[_pairCount++] = pair;
    }

    private sealed class Seat
    {
        public int Stamp;
        public int Index;
    }

    private struct Member(NativeBody body, Vector2 position, Vector2 velocity, float inverseMass)
    {
        public readonly NativeBody Body = body;
        public readonly float InverseMass = inverseMass;
        public Vector2 Position = position;
        public Vector2 Velocity = velocity;
    }

    private record struct Pair(
        int A,
        int B,
        Vector2 OffsetA,
        Vector2 OffsetB,
        float Reach,
        Vector2 Normal,
        float NormalMass,
        float Impulse,
        long Key);

    /// <summary>The impulse of each pair in the last step and in this one, by the pair's fixtures.</summary>
    private sealed class ImpulseTable
    {
        private long[] _lastKeys = new long[128];
        private float[] _lastImpulses = new float[128];
        private long[] _keys = new long[128];
        private float[] _values = new float[128];

        /// <summary>Never 0, which marks a free place.</summary>
        public static long KeyOf(int first, int second) =>
            ((long)Math.Min(first, second) << 32 | (uint)Math.Max(first, second)) + 1;

        public void BeginStep(int pairs)
        {
            (_lastKeys, _keys, _lastImpulses, _values) = (_keys, _lastKeys, _values, _lastImpulses);
            if (_keys.Length < pairs * 2)
            {
                var size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)pairs * 4);
                (_keys, _values) = (new long[size], new float[size]);
            }
            else
            {
                Array.Clear(_keys);
            }
        }

        public bool TryGetLast(long key, out float impulse)
        {
            var mask = _lastKeys.Length - 1;
            for (var place = PlaceOf(key, mask); _lastKeys[place] != 0; place = (place + 1) & mask)
            {
                if (_lastKeys[place] == key)
                {
                    impulse = _lastImpulses[place];
                    return true;
                }
            }

            impulse = 0;
            return false;
        }

        public void Keep(long key, float impulse)
        {
            var mask = _keys.Length - 1;
            var place = PlaceOf(key, mask);
            while (_keys[place] != 0 && _keys[place] != key)
            {
                place = (place + 1) & mask;
            }

            (_keys[place], _values[place]) = (key, impulse);
        }

        private static int PlaceOf(long key, int mask) =>
            (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 40) & mask;
    }
}
