using static Quorvane.Game.Data.Rows.CatStoneTable;

namespace Quorvane.Game.UI;

/// <summary>What a thrown cat stone offers, and the one way in which it may be taken.</summary>
public sealed record CatStoneOffer(CatStoneTable Row, CatStoneOffer.Way Option)
{
    public enum Way
    {
        /// <summary>The row leaves no way to take it.</summary>
        None,
        Free,
        Ad,
        Gem,
        Shop,
    }

    private static TableManager Tables => TableManager.Instance;

    private static int PlayerLevel => AccountManager.Instance.AccountSaveGame.Level.Value;

    /// <summary>Null when the table has nothing for this player.</summary>
    public static CatStoneOffer? Draw(WeaponTable weapon)
    {
        var row = Candidates(weapon).RandomShuffle()
            .Select(type => Tables.GetCatStoneTableLevel(type, PlayerLevel))
            .FirstOrDefault(drawn => drawn is not null);
        if (row?.Type == CatStoneType.WeaponClone)
        {
            // A copy costs what the weapon's grade is worth.
            row = Array.Find(Tables.GetTableArray<CatStoneTable>(), clone =>
                clone.Type == CatStoneType.WeaponClone && clone.Parameter.Value == weapon.Grade);
        }

        return row is null ? null : new CatStoneOffer(row, DrawWay(row));
    }

    private static List<CatStoneType> Candidates(WeaponTable weapon)
    {
        List<CatStoneType> types = [];
        if (weapon.Group > 0)
        {
            types.Add(CatStoneType.WeaponClone);
            if (AccountManager.Instance.AccountSaveSoul.GetSoulLevel(weapon.Group) < Tables.MaxSoulLevel)
            {
                types.Add(CatStoneType.SoulLevelUP);
            }
        }

        types.AddRange(CatStoneType.Exp, CatStoneType.BlazeStone, CatStoneType.Gem, CatStoneType.FiveStar);
        if (PlayerLevel < Tables.MaxPlayerLevel)
        {
            types.Add(CatStoneType.LevelUP);
        }

        return types;
    }

    private static Way DrawWay(CatStoneTable row)
    {
        // The ads are asked whatever the row says, since asking loads a missing one.
        (Way Way, bool IsOpen)[] ways =
        [
            (Way.Free, row.Free.Value > 0),
            (Way.Ad, AdsManager.Instance.IsReady() && row.AD.Value > 0),
            (Way.Gem, row.Gem.Value > 0),
            (Way.Shop, row.ShopID.Value > 0),
        ];
        return ways.Where(each => each.IsOpen).Select(each => each.Way).RandomPick();
    }
}
