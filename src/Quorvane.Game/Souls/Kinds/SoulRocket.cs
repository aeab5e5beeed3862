namespace Quorvane.Game.Souls.Kinds;

/// <summary>The pup, which loops about on its rocket and comes and goes wherever that is.</summary>
public sealed class SoulRocket() : Soul(EffectId.SoulRocket, activeTime: 5.15f)
{
    protected override Vector3 PlaceOf(Effect figure) => figure.Transform.GetChild(0).GetChild(0).Position;
}
