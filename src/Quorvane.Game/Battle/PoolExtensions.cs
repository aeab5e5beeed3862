namespace Quorvane.Game.Battle;

/// <summary>What the battle's managers do with their pools between stages.</summary>
public static class PoolExtensions
{
    /// <param name="kept">How many of each key are spared, the latest returned.</param>
    /// <param name="returnedBefore">The game time before which whatever was put back goes all the same.</param>
    public static void DestroyIdle<TKey, TValue>(
        this SimplePool<TKey, TValue> pool, int kept = 0, float returnedBefore = float.NegativeInfinity)
        where TKey : notnull
        where TValue : Component =>
        pool.Trim(kept, static item => item.SceneObject.Destroy(), returnedBefore);
}
