namespace Quorvane.Game.Battle.Combat;

/// <summary>A brazier that sheds a seed onto the board each time it is struck.</summary>
public sealed class EmberTower : HitObject
{
    private const float EffectScale = 3;

    public override void OnHit()
    {
        EffectManager.Instance.PlayEffect(EffectId.SeedSpawn1, Transform.Position, scale: new Vector3(EffectScale));
        if (!SeedManager.Instance.IsSeedFull)
        {
            SeedManager.Instance.DeploySeed(TableManager.Instance.FirstSeedID);
        }
    }
}
