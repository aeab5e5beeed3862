/*
 * Tries twelve random slides from the start toward the middle of the area and returns the one
 * whose nearest neighbour is farthest away.
 */
namespace Quorvane.Game.Seeds;

/// <summary>Finds a newcomer some elbow room, so that the board fills evenly instead of along its walls.</summary>
public static class FreeSpot
{
    private const int Tries = 12;
    private const float ShortestSlide = 0.8f;
    private const float LongestSlide = 4.6f;
    private const float WallGap = 0.25f;

    public static Vector2 Near(Vector3 start, Bounds area, List<SeedBase> neighbours)
    {
        var min = area.Min.ToVector2() + new Vector2(WallGap);
        var max = area.Max.ToVector2() - new Vector2(WallGap);
        var inward = Angles.Of((area.Center - start).ToVector2());
        // Room is never negative, so -1 lets the first try replace the start even if it lands
        // right on a neighbour.
        var (best, bestRoom) = (start.ToVector2(), -1f);
        for (var i = 0; i < Tries; i++)
        {
            var slide = Angles.Direction(inward + Chance.Cosmetic.Between(-70, 70))
                * Chance.Cosmetic.Between(ShortestSlide, LongestSlide);
            // Near a wall the clamp can make a slide shorter than ShortestSlide.
            var spot = Vector2.Clamp(start.ToVector2() + slide, min, max);
            if (RoomAt(spot, neighbours) is var room && room > bestRoom)
            {
                (best, bestRoom) = (spot, room);
            }
        }

        return best;
    }

    private static float RoomAt(Vector2 spot, List<SeedBase> neighbours)
    {
        // With no neighbours every try ties at this value, and the first one wins.
        var room = float.MaxValue;
        foreach (var seed in neighbours)
        {
            // Measures to where a neighbour will stop, as it may still be sliding. Squares are
            // enough for comparing.
            room = MathF.Min(room, Vector2.DistanceSquared(spot, seed.RestingPlace));
        }

        return room;
    }
}
