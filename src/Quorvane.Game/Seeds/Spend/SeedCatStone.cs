namespace Quorvane.Game.Seeds.Spend;

/// <summary>The lucky cat stone, which opens a random offer.</summary>
public sealed class SeedCatStone : SeedSpend
{
    public override void Throw()
    {
        base.Throw();
        AccountManager.Instance.AccountSave.SetLocalSave();
        UIPopupCatStone.Instance.OpenPopup();
    }

    protected override void ShowSpawnEffect() => PlayHere(EffectId.CatStoneSpawn);

    protected override void PlaySpawnSound() => PlaySound("sfx_clone_make");
}
