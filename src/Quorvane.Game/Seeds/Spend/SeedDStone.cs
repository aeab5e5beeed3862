namespace Quorvane.Game.Seeds.Spend;

/// <summary>The portal stone, which opens the way to a side mode.</summary>
public sealed class SeedDStone : SeedSpend
{
    public override void Throw()
    {
        base.Throw();
        AccountManager.Instance.AccountSave.SetLocalSave();
        UIPopupDStoneOpen.Instance.OpenDStone(null);
    }

    protected override void ShowSpawnEffect() => PlayHere(EffectId.DStoneSpawn);
}
