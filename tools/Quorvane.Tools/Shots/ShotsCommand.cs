/*
 * Turns the options of the shots command into a studio and lets Repertoire perform all scenes in
 * it. Run checks the width, creates the folder, sets the outline switch and only then opens the
 * studio, whose filter decides which scenes run. Afterwards it prints the problems and the number
 * of pictures, and the exit code is 0 or 1.
 */
using System.CommandLine;
using Quorvane.Desktop;

namespace Quorvane.Tools.Shots;

/// <summary><c>./dev shots</c>: a PNG of every screen, popup, mode, effect and atlas.</summary>
internal sealed class ShotsCommand : Command
{
    private const int DesignWidth = 720;
    private const int WidestPicture = 4096;

    private readonly Argument<DirectoryInfo> _folder = new("dir") { Description = "Where the pictures go." };
    private readonly Option<Language> _language = new("--language") { Description = "The language of the texts." };
    private readonly Option<string> _only = new("--only") { Description = "Only scenes whose name contains this." };
    private readonly Option<bool> _outlines = new("--outlines") { Description = "Shows how wide projectiles hit." };

    private readonly Option<int> _width = new("--width")
    {
        Description = "The width of the screen in pixels.",
        DefaultValueFactory = _ => DesignWidth,
    };

    public ShotsCommand()
        : base("shots", "Writes a picture of every screen, popup and mode, and a contact sheet of each atlas.")
    {
        Add(_folder);
        Add(_language);
        Add(_only);
        Add(_width);
        Add(_outlines);
        // End is a member of the enum but is refused as a language, because Repertoire needs a
        // locale tag for whatever is passed on.
        _language.AcceptOnlyFromAmong([.. Enum.GetNames<Language>().Except([nameof(Language.End)])]);
        SetAction(Run);
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private int Run(ParseResult given)
    {
        var (folder, only) = (given.GetRequiredValue(_folder), given.GetValue(_only) ?? "");
        // The pattern binds width only when it is in range: 1 and 4096 pass, 0 and 4097 do not. It
        // runs before the folder is created, so a refused width leaves nothing behind.
        if (given.GetValue(_width) is not (> 0 and <= WidestPicture and var width))
        {
            return Fail($"The width must be from 1 to {WidestPicture}.");
        }

        try
        {
            folder.Create();
            // The switch is static, so it has to be set before the scenes draw.
            DebugExtension.ShowsOutlines = given.GetValue(_outlines);
            using var studio = new Studio(
                folder.FullName, name => name.Contains(only, StringComparison.OrdinalIgnoreCase), width);
            Repertoire.Perform(studio, given.GetValue(_language));
            studio.Problems.ForEach(Console.Error.WriteLine);

            Console.WriteLine($"{studio.Pictures} pictures in {folder.FullName}");
            // Failures are tested first, so a scene that broke before its first picture is not
            // mistaken for a filter without a match. Wrong texts are printed above but do not
            // change the exit code.
            return studio.Failures > 0 ? Fail($"{studio.Failures} scenes failed.")
                : studio.Pictures == 0 ? Fail($"No scene's name contains \"{only}\".")
                : 0;
        }
        catch (Exception exception) when (exception is StartupException or IOException or UnauthorizedAccessException)
        {
            // What goes wrong inside a scene is caught by the studio, so this handles trouble
            // around the scenes, such as a folder that cannot be written.
            return Fail(exception.Message);
        }
    }
}
