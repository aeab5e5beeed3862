namespace Quorvane.Game.Battle.Effects;

/// <summary>Sets an object up to strike as a weapon does.</summary>
internal static class StrikingBody
{
    /// <summary>Gives it a body that meets fighters and hit objects, and returns its colliders, now triggers.</summary>
    public static List<Collider> AddTo(SceneObject target)
    {
        target.Add(new PhysicsBody { IsKinematic = true, AcceptedLayers = Define.ProjectileLayerMask });
        var colliders = target.GetAllInChildren<Collider>(includeInactive: true);
        foreach (var collider in colliders)
        {
            collider.IsTrigger = true;
            collider.SceneObject.Layer = LayerName.Weapon.Index();
        }

        return colliders;
    }
}
