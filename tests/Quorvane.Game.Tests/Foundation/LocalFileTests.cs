/*
 * Tests how the settings and other local files are enciphered, written and read back. The settings
 * tests start a game through TestGame, change the file or the live settings, and then relaunch, so
 * that what they check has to come from disk. ResourceManager turns readable text into the stored
 * form and back, and LocalSaveManager does the writing and loading. A write that fails is staged
 * by swapping LocalSaveManager.Disk for BrokenDisk once a good file exists.
 */
using System.Text;
using Quorvane.Game.Foundation.Cipher;
using Quorvane.Tools.Play;

namespace Quorvane.Game.Tests.Foundation;

public sealed class LocalFileTests
{
    private static string SettingsPath => Path.Combine(LocalSaveManager.GetSavePath(), ConfigDataManager.FileName);

    /// <summary>
    /// Looked up on every use, so that after a relaunch the tests ask for the instance of the
    /// current run.
    /// </summary>
    private static ConfigDataManager Settings => ConfigDataManager.Instance;

    [Fact]
    public void The_cipher_matches_the_standard_and_survives_any_text()
    {
        using var rsa = System.Security.Cryptography.RSA.Create();
        var cipher = new ResourceEncryptor();
        cipher.SetRSAKey(rsa.ToXmlString(includePrivateParameters: true));
        cipher.SetAESKey(new byte[16], new byte[16]);
        cipher.Initialize();

        // The published AES-128 result for an all-zero key and block.
        Assert.StartsWith("66E94BD4EF8A2C3B884CFA59CA342B2E", Convert.ToHexString(cipher.Encrypt(new byte[16])));
        // The string overload returns Base64, in which 16 bytes, one AES block, take 24
        // characters.
        Assert.Equal(24, cipher.Encrypt("").Length);
        // Text outside ASCII shows that the string passes through UTF-8 unharmed as well as
        // through Base64.
        Assert.Equal("씨앗 ด", Encoding.UTF8.GetString(cipher.Decrypt(Convert.FromBase64String(cipher.Encrypt("씨앗 ด")))));
    }

    [Theory]
    [InlineData("ko-KR", 1)]
    [InlineData("nl_NL.UTF-8", 0)]
    [InlineData("zh-Hans-CN", 8)]
    [InlineData("zh_TW", 13)]
    public void The_first_start_stores_the_systems_language(string locale, int language)
    {
        using var game = TestGame.Blank(new TestGameOptions { Locale = locale });

        // The whole deciphered text is compared, so the names, the order of the fields and the
        // defaults all count. A setting that is added or moved changes this string too.
        Assert.Equal(
            $$"""{"Language":{{language}},"DamageTextConfig":0,"MusicOn":true,"SoundOn":true,"VibrateOn":true,"""
            + "\"TowerTimeScale\":1}",
            ResourceManager.Decrypt(File.ReadAllText(SettingsPath)));
    }

    [Fact]
    public void Only_saved_settings_survive_a_relaunch_and_missing_ones_take_their_defaults()
    {
        using var game = TestGame.Blank();
        LocalSaveManager.Save(ConfigDataManager.FileName, """{"Language":2}""");
        game.KillAndRelaunch();
        // The time scale is saved and the music is not, so only the first may outlive the
        // relaunch. Language 2 comes from the file written by hand above, which names no other
        // setting; the music is on because that is its default.
        Settings.SetTowerTimeScale(2, save: true);
        Settings.SetMusicOn(false, save: false);
        game.KillAndRelaunch();

        Assert.Equal((Language.German, 2, true), (Settings.Language, Settings.TowerTimeScale, Settings.MusicOn));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("{\"Language\":", true)]
    [InlineData("{\"Language\":14}", true)]
    public void Damaged_settings_are_set_aside_and_the_game_starts(string text, bool isEnciphered)
    {
        using var game = TestGame.Blank(new TestGameOptions { Locale = "fr" });
        // Plain text fails before there is any JSON to read: "AAAA" is good Base64 but holds three
        // bytes, less than one AES block. Enciphered text deciphers well and fails later, as
        // cut-off JSON or as a language number that is not accepted.
        var damaged = isEnciphered ? ResourceManager.Encrypt(text) : text;
        File.WriteAllText(SettingsPath, damaged);

        game.KillAndRelaunch();

        // French is the language of the locale given above, so the settings were made anew as on a
        // first start.
        Assert.Equal(Language.French, Settings.Load()?.Language);
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + LocalSaveManager.DamagedSuffix));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_says_so_and_leaves_the_old_file(bool failsMidway)
    {
        using var game = TestGame.Blank();
        Assert.Null(LocalSaveManager.Load("Notes"));
        Assert.True(LocalSaveManager.Save("Notes", "old"));
        LocalSaveManager.Disk = new BrokenDisk(failsMidway);

        Assert.False(LocalSaveManager.Save("Notes", "new"));

        Assert.Equal("old", LocalSaveManager.Load("Notes"));
        Assert.True(UIPopupToast.HasInstance);
    }

    private sealed class BrokenDisk(bool failsMidway) : Disk
    {
        public override void Write(string path, string text)
        {
            // A failure midway leaves five characters on the disk before it throws; otherwise the
            // text is written in full and Move fails. The text must have at least five characters,
            // or the slice throws first.
            base.Write(path, failsMidway ? text[..5] : text);
            if (failsMidway)
            {
                throw new IOException("The disk is full.");
            }
        }

        /// <summary>
        /// This exception does not derive from IOException, so Save has to handle both kinds to
        /// return false in both cases.
        /// </summary>
        public override void Move(string from, string to) => throw new UnauthorizedAccessException();
    }
}
