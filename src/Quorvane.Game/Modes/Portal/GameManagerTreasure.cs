/*
 * Gives the treasure room its gem chest and draws a gem amount between two system table values,
 * with gold fixed at 0.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Portal;

/// <summary>The treasure room whose chest holds gems.</summary>
public sealed class GameManagerTreasure : TreasureMode<GameManagerTreasure>
{
    protected override string ChestName => "DstoneGemChest";

    protected override (int Gem, int Gold) DrawTreasure() =>
        (DrawAmount(Constant.DStoneTreasureGemMin, Constant.DStoneTreasureGemMax), 0);
}
