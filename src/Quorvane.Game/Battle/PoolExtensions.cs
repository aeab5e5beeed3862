namespace Quorvane.Game.Battle;

/// <summary>What the battle's managers do with their pools between stages.</summary>
public static class PoolExtensions
{
    public static void DestroyIdle<TKey, TValue>(this SimplePool<TKey, TValue> pool)
        where TKey : notnull
        where TValue : Component
    {
        foreach (var key in pool.Keys)
        {
            for (var left = pool.GetCount(key); left > 0; left--)
            {
                pool.Dequeue(key).SceneObject.Destroy();
            }
        }
    }
}
