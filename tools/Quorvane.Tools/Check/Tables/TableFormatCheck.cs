/*
 * Reads the table of each row type as text, compares its header with the type's settable
 * properties, and then loads it in full. The header comes first, so its findings are kept even
 * when loading throws. A TableException or IOException is caught inside the loop and reported
 * against its own table, and the next table is still checked.
 */
namespace Quorvane.Tools.Check.Tables;

/// <summary>Every table can be read, and its header names just its columns: the game skips a misspelt one.</summary>
internal sealed class TableFormatCheck(CheckReport report, Func<string, string> readTable) : ContentCheck(report)
{
    public override void Run()
    {
        foreach (var rowType in TableCatalog.RowTypes)
        {
            try
            {
                var text = readTable(TableCatalog.NameOf(rowType));
                CheckHeader(rowType, TableText.Header(text).Split(','));
                TableLoader.LoadAndDeserialize(rowType, text);
            }
            catch (Exception error) when (error is TableException or IOException)
            {
                Report.Add(CheckReport.FileOf(rowType), error.Message);
            }
        }
    }

    private void CheckHeader(Type rowType, string[] header)
    {
        // Only a property with a public setter counts as a column. SystemTable's ID is left out,
        // so a header that names it is reported.
        var columns = rowType.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => property.Name)
            .Where(name => rowType != typeof(SystemTable) || name != nameof(TableBase.ID))
            .ToArray();
        foreach (var name in header.Except(columns))
        {
            Report.Add(CheckReport.FileOf(rowType), $"\"{name}\" in the header is no column");
        }

        foreach (var name in columns.Except(header))
        {
            Report.Add(CheckReport.FileOf(rowType), $"the header lacks {name}");
        }
    }
}
