namespace Quorvane.Game.Seeds.Board;

/// <summary>Finds what the hand means. It goes by a seed's full size, even while that is still growing in.</summary>
public static class SeedSearch
{
    /// <summary>The nearest seed whose rim is within reach and that can merge with the partner, if any.</summary>
    public static SeedBase? Nearest(List<SeedBase> seeds, Vector3 point, float reach, SeedBase? partner = null)
    {
        SeedBase? nearest = null;
        var least = float.MaxValue;
        foreach (var seed in seeds)
        {
            var distance = point.DirectionIgnoreZ(seed.Transform).Length();
            if (distance <= least && distance <= seed.Radius + reach
                && (partner is null || partner.CanMergeWith(seed)))
            {
                (nearest, least) = (seed, distance);
            }
        }

        return nearest;
    }
}
