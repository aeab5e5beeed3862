/*
 * Gives the treasure room its gold chest and draws a gold amount between two system table values,
 * with gems fixed at 0.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Portal;

/// <summary>The treasure room whose chest holds gold.</summary>
public sealed class GameManagerTreasureGold : TreasureMode<GameManagerTreasureGold>
{
    protected override string ChestName => "DstoneGoldChest";

    protected override (int Gem, int Gold) DrawTreasure() =>
        (0, DrawAmount(Constant.DStoneTreasureGoldMin, Constant.DStoneTreasureGoldMax));
}
