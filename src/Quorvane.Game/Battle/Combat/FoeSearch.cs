/*
 * Narrows the living foes of a team to those near some points: Near copies what the test needs
 * from each unit, Run has Compute mark the candidates, and Near gathers the marked ones. The
 * points and the range are shared by the whole run, so an instance serves one search at a time.
 */
namespace Quorvane.Game.Battle.Combat;

/// <summary>Finds the living foes whose bodies reach within a range of any of some points.</summary>
internal sealed class FoeSearch : ParallelJob<FoeSearch.Candidate>
{
    private readonly List<Vector2> _points = [];
    private float _range;

    public ScratchList<Unit> Near(Team team, Vector3 point, float range) => Near(team, [point], range);

    public ScratchList<Unit> Near(Team team, ReadOnlySpan<Vector3> points, float range)
    {
        _range = range;
        _points.Clear();
        foreach (var point in points)
        {
            _points.Add(point.ToVector2());
        }

        var foes = Blows.LivingFoes(team);
        foreach (var foe in foes.Items)
        {
            Add(new Candidate { Unit = foe, Position = foe.Transform.Position.ToVector2(), Radius = foe.GetRadius() });
        }

        Run();
        // The rented list is reused for the answer, and the caller has to dispose of it.
        foes.Items.Clear();
        foreach (ref var candidate in Items)
        {
            if (candidate.IsNear)
            {
                foes.Items.Add(candidate.Unit);
            }
        }

        Clear();
        return foes;
    }

    protected override void Compute(ref Candidate item)
    {
        // With a range of 3 and a radius of 0.5, a foe counts below a distance of 3.5, compared as
        // 12.25 to spare the root.
        var reach = _range + item.Radius;
        for (var i = 0; i < _points.Count && !item.IsNear; i++)
        {
            item.IsNear = Vector2.DistanceSquared(_points[i], item.Position) < reach * reach;
        }
    }

    internal struct Candidate
    {
        public Unit Unit;
        public Vector2 Position;
        public float Radius;
        public bool IsNear;
    }
}
