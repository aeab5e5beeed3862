/*
 * Turns one shop row into currency, passes, characters, weapons or merge time. AddShopItem picks
 * the effect by the row's type, applies what belongs to this section itself and hands the rest to
 * the character, tower, shop and upgrade sections. Cat stones take a second step: three of their
 * types act at once on the experience or the equipped weapon, and the others go to the upgrade
 * section.
 */
using static Quorvane.Game.Data.Rows.CatStoneTable;
using static Quorvane.Game.Data.Rows.ShopTable;

namespace Quorvane.Game.Accounts.Saves;

// What a shop row turns into, whether a button or a coupon grants it.
public sealed partial class AccountSaveGame
{

    public void AddShopItem(ShopTable row, string? reason)
    {
        switch (row.Type)
        {
            case Product.Normal or Product.Event:
                AddBundle(row, reason);
                break;
            case Product.AutoMerge:
                // A Time of 0 arrives as zero hours and zero minutes, which AddAutoMergeTime takes
                // as merging for good.
                AddAutoMergeTime(row.Time.Value, 0);
                break;
            case Product.Character:
                // The Gem column holds the character's ID here, not an amount, and a Time of 0
                // makes the character owned for good.
                Accounts.AccountSaveCharacter.AddCharacter(id: row.Gem.Value, hours: row.Time.Value);
                break;
            case Product.CatStone:
                AddCatStoneItem(Tables.RequireTable<CatStoneTable>(row.Gem.Value));
                break;
            case Product.StagePass:
                SetStagePass(1);
                break;
            case Product.InfinityPass:
                Accounts.AccountSaveTower.SetInfinityPass(1);
                break;
            case Product.WeaponPass:
                Accounts.AccountSaveTower.SetWeaponPass(1);
                break;
            case Product.PVPPass:
                Accounts.AccountSaveTower.SetPVPPass(1);
                break;
            case Product.CheckInPass:
                Accounts.AccountSaveShop.SetCheckinPass(1);
                break;
            case Product.RemoveAds:
                Accounts.AccountSaveShop.SetRemoveAds(1);
                break;
        }

        // Reached whatever the type, so this section is marked even when only another one was
        // changed.
        MarkChanged();
    }

    public void AddCatStoneItem(CatStoneTable catStone)
    {
        switch (catStone.Type)
        {
            case CatStoneType.WeaponClone:
                CloneEquippedWeapon();
                break;
            case CatStoneType.LevelUP:
                ExpManager.Instance.SetMaxExp();
                break;
            case CatStoneType.SoulLevelUP:
                RaiseEquippedWeaponsSoul();
                break;
            default:
                Accounts.AccountSaveUpgrade.AddCatStone(catStone);
                break;
        }
    }

    private static void AddSkillStone(int count)
    {
        var seedID = Tables.GetTableArray<SeedTable>().First(row => row.Type == SeedTable.SeedType.SkillStone).ID;
        for (var i = 0; i < count; i++)
        {
            // When no seed comes back, only the effect of that one stone is skipped and the loop
            // goes on.
            if (SeedManager.Instance.DeploySeed(seedID, position: null, showEffect: true, playSound: true) is { } seed)
            {
                EffectManager.Instance.PlayEffect(EffectId.SpendSeedSpawn, seed.Transform.Position);
            }
        }

        if (SeedStage.Instance.SpaceValue == SeedStage.Space.Smith)
        {
            UIGameWorld.Instance.OnClickAddSeed(playSound: false);
        }
    }

    private void AddBundle(ShopTable row, string? reason)
    {
        AddGem(row.Gem.Value, reason);
        // AddGem and AddGold ignore an amount of 0, but AddBlazeStone and AddSoulStone would still
        // mark the section and send an event, hence the tests around those two.
        if (row.BlazeStone.Value > 0)
        {
            AddBlazeStone(row.BlazeStone.Value, reason);
        }

        AddGold(row.Gold.Value, reason);
        if (row.SoulStone.Value > 0)
        {
            AddSoulStone(row.SoulStone.Value, reason);
        }

        // Without this test a bundle that contains no time would grant merging for good.
        if (row.Time.Value > 0)
        {
            AddAutoMergeTime(row.Time.Value, 0);
        }

        if (row.SkillStone.Value > 0)
        {
            AddSkillStone(row.SkillStone.Value);
        }

        UIPopupReward.Instance.OpenReward(row.Gem.Value, row.BlazeStone.Value, row.Gold.Value, row.SoulStone.Value);
    }

    private void CloneEquippedWeapon()
    {
        if (SeedManager.Instance.DropWeapon(EquipWeapon.SeedID, EquipWeapon.SeedLevel) is { } seed)
        {
            // DropWeapon receives only the ID and the level, so the transcend value and the skills
            // are copied onto the new seed afterwards.
            seed.SetTranscend(EquipWeapon.Transcend);
            seed.SetSkills(EquipWeapon.Skills);
            SoundManager.Instance.Play($"sfx_weapon{seed.Grade}");
            EffectManager.Instance.PlayEffect(EffectId.WeaponClone, seed.Transform.Position);
        }
    }

    private void RaiseEquippedWeaponsSoul()
    {
        var group = Tables.RequireTable<WeaponTable>(EquipWeapon.SeedID).Group;
        if (group > 0)
        {
            var level = Accounts.AccountSaveSoul.GetSoulLevel(group) + 1;
            Accounts.AccountSaveSoul.SetSoulLevel(group, level);
            // Follows the storing of the level; without a player unit the new level is kept and
            // only this refresh is skipped.
            UnitManager.Instance.Player?.UpdateSoul();
            UIGameWorld.ShowSoulLiberation(group, level);
        }
    }
}
