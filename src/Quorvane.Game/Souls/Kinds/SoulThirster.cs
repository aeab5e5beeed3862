namespace Quorvane.Game.Souls.Kinds;

/// <summary>The mosquito, whose pool of blood drains foes and heals the owner whenever a friend is in it.</summary>
public sealed class SoulThirster() : Soul(EffectId.SoulThirster, activeTime: 11.5f)
{
    private float HPRate => GetParameter(0);

    protected override void OnEffectTrigger(Collider other)
    {
        if (other.FighterOf() is Player player && player.Team == Owner.Team)
        {
            Owner.DrinkLife(HPRate, EffectId.Thirst);
        }
        else
        {
            base.OnEffectTrigger(other);
        }
    }
}
