namespace Quorvane.Game.Art.Figures;

/// <summary>
/// Any model can be deployed at any rank, so the rank shows in its size and in a golden ring at its feet. The figure
/// pops up to that size when it appears, and shrinks away when it dies.
/// </summary>
public sealed class RankLook(SpriteRenderer ring) : Component
{
    private const float GrowSeconds = 0.25f;

    private Monster? _monster;
    private float _growth;

    protected override void OnEnabled() => _growth = 0;

    // The rank is set only after the model has been switched on.
    protected override void OnAfterFrame()
    {
        _monster ??= SceneObject.GetInParents<Monster>();
        var goal = _monster is { IsAlive: false } ? 0 : 1;
        if (_growth == goal)
        {
            return;
        }

        var rank = _monster?.MonsterType ?? Monster.Type.Normal;
        _growth = Scalar.MoveToward(_growth, goal, Clock.Delta / GrowSeconds);
        var scale = SizeOf(rank) * Ease.OutBack.Apply(_growth);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        ring.Enabled = rank is Monster.Type.Elite or Monster.Type.EliteBoss;
    }

    private static float SizeOf(Monster.Type rank) => rank switch
    {
        Monster.Type.Elite => 1.3f,
        Monster.Type.Boss => 0.9f,
        Monster.Type.FinalBoss => 1.15f,
        _ => 1,
    };
}
