using System.CommandLine;
using System.Text.Json;
using Quorvane.Game.Accounts.Rivals;
using Quorvane.Tools.Play;

namespace Quorvane.Tools;

/// <summary>Hands the computer rivals to the server, which knows nothing of the tables they are made from.</summary>
internal sealed class RivalsCommand : Command
{
    public RivalsCommand()
        : base("rivals", "Writes the computer rivals to a file for the server's --rivals.")
    {
        var file = new Argument<FileInfo>("file");
        Add(file);
        SetAction(given =>
        {
            using var game = TestGame.Blank();
            var path = given.GetRequiredValue(file).FullName;
            try
            {
                File.WriteAllText(path, JsonSerializer.Serialize(RivalRoster.Generate()));
                return 0;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // `./dev server` writes this file first, and a trace there would bury what went wrong.
                Console.Error.WriteLine($"The rivals cannot be written to {path}: {failure.Message}");
                return 1;
            }
        });
    }
}
