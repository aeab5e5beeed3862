/*
 * Applies changes to rows that are already loaded. SetTablePatch finds the row class and sends a
 * constant to PatchConstant, which refreshes the cached values, and any other cell to PatchCell,
 * which initializes the row again and restores the old value on failure. SetCouponPatch differs in
 * that it may add a row.
 */
using System.Reflection;

namespace Quorvane.Game.Data;

// The operator's changes, sent by the backend at start-up. A patch that does not fit changes nothing.
public sealed partial class TableManager
{
    public void SetTablePatch(TitleData.TablePatchData patch)
    {
        // Compares with the full class name, so "SeedTable" matches and the table's own name,
        // "Seed", does not.
        var rowType = _tables.Keys.FirstOrDefault(type => type.Name == patch.TableName);
        if (rowType == typeof(SystemTable))
        {
            PatchConstant(patch.IDText, patch.PropertyValue);
        }
        else if (rowType is not null
            && int.TryParse(patch.IDText, out var id)
            && _tables[rowType].TryGetValue(id, out var row)
            && patch.PropertyName is not (null or nameof(TableBase.ID))
            && rowType.GetProperty(patch.PropertyName) is { SetMethod.IsPublic: true } column)
        {
            PatchCell(row, column, patch.PropertyValue ?? "");
        }
    }

    public void SetCouponPatch(TitleData.CouponPatchData patch) =>
        _tables[typeof(CouponTable)][patch.ID] = (GetTable<CouponTable>(patch.ID) ?? new CouponTable()).SetData(patch);

    private void PatchConstant(string? name, string? text)
    {
        // Accepts "MaxPlayerLevel" as well as "55". A number without a member also parses, so the
        // row lookup has to follow.
        if (Enum.TryParse<SystemTable.ValueType>(name, out var type)
            && GetTable<SystemTable>((int)type) is { } row
            && TableCell.TryParseFloat(text, out var value))
        {
            row.Value = new EncryptFloat(value);
            UpdateCachData();
        }
    }

    private static void PatchCell(TableBase row, PropertyInfo column, string text)
    {
        var before = column.GetValue(row);
        if (!TrySetCell(row, column, text))
        {
            column.SetValue(row, before);
            // The failed attempt may have changed derived members already, so they are derived
            // again from the restored value.
            row.Initialize();
        }
    }

    private static bool TrySetCell(TableBase row, PropertyInfo column, string text)
    {
        try
        {
            TableLoader.SetValue(row, column, text);
            row.Initialize();
            return !RowNames.Unknown(row).Any();
        }
        catch (Exception error) when (error is FormatException or TableException)
        {
            return false;
        }
    }
}
