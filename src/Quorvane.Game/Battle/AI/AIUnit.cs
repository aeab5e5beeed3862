namespace Quorvane.Game.Battle.AI;

/// <summary>The AI of a unit that does nothing of its own accord.</summary>
public class AIUnit : AIBase
{
    protected Unit OwnerUnit { get; private set; } = null!;

    protected override void OnCreated() => OwnerUnit = SceneObject.Require<Unit>();

    protected override IEnumerator Normal() => StandBy();
}

/// <summary>A practice target.</summary>
public sealed class AISandbag : AIUnit;
