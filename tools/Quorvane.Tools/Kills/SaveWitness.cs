/*
 * Turns a game's loads and saves into printed lines, from which SaveLedger judges the next launch.
 * PlayUntilKilled installs the witness as the disk and subscribes it before the game plays; after
 * that the game's own calls to Write and Move drive it. Writes go unprinted until the sections
 * have been loaded, because the ledger can add a written text only to a section it already knows.
 */
using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Windowed;

namespace Quorvane.Tools.Kills;

/// <summary>The real disk, in a game that is about to be killed. It prints what was loaded and what is saved.</summary>
internal sealed class SaveWitness : Disk
{
    public const string Loaded = "loaded";
    public const string Playing = "playing";
    public const string Writing = "writing";
    public const string Saved = "saved";

    private bool _hasLoaded;

    private static AccountSaveData[] Sections =>
    [
        Sight.Save, Sight.Accounts.AccountSaveSeed, Sight.Accounts.AccountSaveSoul, Sight.Accounts.AccountSaveTower,
        Sight.Accounts.AccountSaveUpgrade, Sight.Accounts.AccountSaveCharacter, Sight.Accounts.AccountSaveShop,
    ];

    public static void PlayUntilKilled(WindowedGame game)
    {
        var witness = new SaveWitness();
        LocalSaveManager.Disk = witness;
        EventAggregator.Instance.Subscribe<GameInitialize>(witness.OnEventGameInitialize);
        game.PlayUntil(() => Sight.IsOnMainStage);
        Console.WriteLine(Playing);
        new Autoplayer(game, TextWriter.Null).Play(TimeSpan.FromHours(1));
    }

    public override void Write(string path, string text)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (_hasLoaded && Sections.Any(section => section.Name == name))
        {
            // Printed before the write, so that after a kill halfway through, the ledger already
            // allows the new text. It is decrypted to be comparable with the JSON printed on
            // loading.
            Console.WriteLine($"{Writing} {name} {ResourceManager.Decrypt(text)}");
        }

        base.Write(path, text);
    }

    public override void Move(string from, string to)
    {
        // The move must be done before the line is printed, because on hearing it the ledger
        // forgets the older texts. The header's move stands for the completion of the whole save.
        base.Move(from, to);
        if (_hasLoaded && Path.GetFileName(to) == Sight.Accounts.AccountSaveHeader.Name)
        {
            Console.WriteLine(Saved);
        }
    }

    private void OnEventGameInitialize(GameInitialize step)
    {
        if (!_hasLoaded && Sight.Accounts.IsNetwork)
        {
            _hasLoaded = true;
            Sections.ForEach(section => Console.WriteLine($"{Loaded} {section.Name} {section.GenerateSaveDataJson()}"));
        }
    }
}
