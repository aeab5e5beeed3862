/*
 * Checks how table text becomes typed rows, and how malformed text is refused with the line and
 * column of the fault. Most tests go through Load, which reads the text into Sample rows and keeps
 * the order in which the loader returns them. The remaining ones cover two other ways of keying:
 * constants by their name, and several lines gathered under one ID.
 */
namespace Quorvane.Game.Tests.Data;

public sealed class TableLoaderTests
{
    /// <summary>
    /// Plain is 0 and so the value of an empty cell; Elite is 1, which lets a test write it as a
    /// number as well as by name.
    /// </summary>
    public enum Rank
    {
        Plain,
        Elite,
    }

    [Fact]
    public void Every_kind_of_cell_is_read()
    {
        // The Unknown column is ignored, "elite" matches whatever its case, the blanks around -5
        // are dropped, and the empty part in "1, 2,,3" adds no element. Assert.Single also shows
        // that the last line, a lone null character, makes no row.
        var row = Assert.Single(Load(
            "ID,Text,Unknown,Rank,IsOn,Count,Rate,Pool,Weights\r\n"
            + "7,\"a, b\\nc\",?,elite,TRUE, -5 ,1e-1,\"1, 2,,3\",0.5 2\r\n\0\r\n"));

        Assert.Equal((7, "a, b\nc", Rank.Elite, true), (row.ID, row.Text, row.Rank, row.IsOn));
        Assert.Equal((-5, 0.1f), (row.Count.Value, row.Rate.Value));
        Assert.Equal([1, 2, 3], row.Pool);
        Assert.Equal([0.5f, 2], row.Weights);
    }

    [Fact]
    public void Empty_and_missing_cells_give_defaults_and_rows_keep_the_files_order()
    {
        // The blank line is skipped, but the line of bare commas is a row with ID 0. The last line
        // stops after Rank, so Count and Pool are missing rather than empty.
        var rows = Load("ID,Text,Rank,Count,Pool\n9\n\n,,,,\n3,,1\n");

        Assert.Equal([9, 0, 3], rows.Select(row => row.ID));
        Assert.Equal([Rank.Plain, Rank.Plain, Rank.Elite], rows.Select(row => row.Rank));
        Assert.All(rows, row => Assert.Equal(("", 0, 0), (row.Text, row.Count.Value, row.Pool.Length)));
    }

    [Theory]
    [InlineData("ID,Count\n1,2\n2,many", "line 3, column Count")]
    [InlineData("ID,Count\n1,3000000000", "line 2, column Count")]
    [InlineData("ID,Rate\n1,NaN", "line 2, column Rate")]
    [InlineData("ID,Rank\n1,5", "line 2, column Rank")]
    [InlineData("ID,Double\n1,2", "line 2, column Double")]
    [InlineData("ID,Count\n1,2,3", "line 2: 3 cells")]
    [InlineData("ID\n1\n\n1", "line 4: ID 1")]
    public void A_malformed_table_is_refused_with_the_place_of_the_fault(string text, string place) =>
        Assert.Contains(place, Assert.Throws<TableException>(() => Load(text)).Message);

    [Fact]
    public void Constants_are_keyed_by_their_name_whatever_the_ID_column_says() => Assert.Equal(
        [(int)SystemTable.ValueType.PlayerHP],
        TableLoader.LoadAndDeserialize(typeof(SystemTable), "ValueID,ID,Value\nplayerhp,77,5").Keys);

    [Fact]
    public void Lines_that_share_an_ID_gather_in_one_row()
    {
        // The lines of ID 4 are not adjacent and still meet in one row. The groups come in order
        // of first appearance, 4 before 2.
        var groups = TableLoader.DeserializeMulti<Group, Sample>("Group,Text\n4,a\n\"2\",b\n4,c");

        Assert.Equal([4, 2], groups.Keys);
        Assert.Equal(["a", "c"], ((Group)groups[4]).Datas.Select(record => record.Text));
    }

    private static Sample[] Load(string text) =>
        [.. TableLoader.LoadAndDeserialize(typeof(Sample), text).Values.Cast<Sample>()];

    public sealed class Sample : TableBase
    {
        public string Text { get; set; } = "";
        public Rank Rank { get; set; }
        public bool IsOn { get; set; }
        public EncryptInt Count { get; set; }
        public EncryptFloat Rate { get; set; }
        public int[] Pool { get; set; } = [];
        public List<float> Weights { get; set; } = [];
        public int Double => 2 * Count.Value;
    }

    public sealed class Group : TableBaseMulti<Sample>;
}
