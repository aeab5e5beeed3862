/*
 * Checks how text tables are joined and enciphered, and how the key file behind that is made,
 * shared and protected. Most cases run a whole build and read its output or its one fault.
 */
using Quorvane.ContentBuild.Tables;

namespace Quorvane.ContentBuild.Tests.Tables;

public sealed class TableWriterTests : ContentFolderTests
{
    [Fact]
    public void Texts_are_joined_under_one_header_without_marks_or_blank_lines()
    {
        Write("text/a.csv", "\ufeffKey,English\r\nYes,Да\r\n\r\n");
        Write("text/b.csv", "Key,English\nNo,No");
        Build();

        // The build has made the key file by now, so this loads the same key, and equal plain text
        // gives equal cipher text.
        var expected = ResourceKey.LoadOrCreate(KeyFile).Encipher("Key,English\nYes,Да\nNo,No");
        Assert.Equal(expected, File.ReadAllText(Output("Table/LocalizeText.txt")));
    }

    [Fact]
    public void A_text_file_whose_columns_are_in_another_order_is_an_error()
    {
        Write("text/a.csv", "Key,English,German");
        Write("text/b.csv", "Key,German,English");

        Assert.StartsWith(Source("text/b.csv") + "(1)", FaultOfBuild());
    }

    [Fact]
    public async Task Builds_that_race_to_make_the_key_all_get_the_same_one()
    {
        // LongRunning asks for a thread per racer, so that they overlap instead of queueing in the
        // pool. The query is lazy: WhenAll starts them.
        var racers = Enumerable.Range(0, 6).Select(_ => Task.Factory.StartNew(
            () => ResourceKey.LoadOrCreate(KeyFile).Encipher("save"), TaskCreationOptions.LongRunning));

        Assert.Single((await Task.WhenAll(racers)).Distinct());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"_rsaKey":"AAAA","_aesKey":"AAAA","_aesIV":"AAAA"}""")]
    public void A_damaged_key_is_reported_and_never_replaced(string damaged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(KeyFile)!);
        File.WriteAllText(KeyFile, damaged);

        Assert.StartsWith(KeyFile, FaultOfBuild());
        Assert.Equal(damaged, File.ReadAllText(KeyFile));
    }
}
