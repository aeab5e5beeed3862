namespace Quorvane.Game.Seeds;

/// <summary>The smith: turns a blaze stone into a random weapon of about the player's level.</summary>
public sealed class WeaponCraftManager : ExistSingleton<WeaponCraftManager>
{
    private int _levelMin;
    private int _levelMax;

    public int GetRandomWeaponSeed()
    {
        var grade = AccountManager.Instance.AccountSaveUpgrade.HasCatStone(CatStoneTable.CatStoneType.FiveStar)
            ? StarBand.Yellow.TopGrade
            : TableManager.Instance.GetSeedGatchaWeaponGrade();
        return SeedWeapon.DrawWeapon(grade).ID;
    }

    public int GetNewWeaponSeedLevel() =>
        Math.Max(ExpManager.Instance.Level + Utility.Random(_levelMin, _levelMax + 1), 1);

    /// <summary>The caller has checked that there is a stone to spend and room for the weapon.</summary>
    public void WeaponCraft()
    {
        if (SeedManager.Instance.DeploySeed(GetRandomWeaponSeed()) is { } weapon)
        {
            weapon.SetLevel(GetNewWeaponSeedLevel());
            AccountManager.Instance.AccountSaveGame.UseBlazeStone(1, "crafting");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelMin = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.WeaponLVCoefficientMin);
        _levelMax = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.WeaponLVCoefficientMax);
    }
}
