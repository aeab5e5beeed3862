/*
 * Signs up and in again with profiles kept in a temporary folder, damaging the files in between to
 * see what survives. Each new LocalProfile on the same folder stands for a later start of the
 * game, so whatever it knows must have come from disk.
 */
using Quorvane.Desktop.Accounts;

namespace Quorvane.Desktop.Tests.Accounts;

public sealed class LocalProfileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string ProfileFile => Path.Combine(_folder.FullName, LocalProfile.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_new_name_is_kept_and_changes_neither_the_secret_nor_the_device()
    {
        var first = SignUp();

        // The name given here has to be written by the silent sign-in, as the next profile is
        // opened without one.
        Assert.True(new LocalProfile(_folder.FullName, "Wren").SignInSilently());
        var later = new LocalProfile(_folder.FullName);

        Assert.True(later.SignInSilently());
        Assert.Equal(("Wren", first.AuthCode, first.DeviceID), (later.DisplayName, later.AuthCode, later.DeviceID));
        // Only the owner may read or write the file that holds the secret. Unix modes can't be
        // read on Windows.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ProfileFile));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Name":"Wren","Secret":"12""")]
    [InlineData("""{"Name":"Wren","Secret":"short"}""")]
    public void A_damaged_profile_does_not_cost_the_account(string damaged)
    {
        var secret = SignUp().AuthCode;
        // Only the main file is damaged, so the secret has to come from the spare copy. The last
        // case is valid JSON whose secret is still refused.
        File.WriteAllText(ProfileFile, damaged);

        var later = new LocalProfile(_folder.FullName);

        Assert.True(later.SignInSilently());
        Assert.Equal(secret, later.AuthCode);
    }

    [Fact]
    public void A_profile_keeps_the_player_it_names_and_one_begun_in_place_of_an_unreadable_one_takes_them_back()
    {
        var first = SignUp();
        Assert.True(first.IsNewHere);
        first.KeepPlayer("0123456789ABCDEF", "Wren");

        var later = new LocalProfile(_folder.FullName);
        Assert.True(later.SignInSilently());
        Assert.Equal(("0123456789ABCDEF", false), (later.PlayerId, later.IsNewHere));
        Assert.StartsWith("Wanderer", later.DisplayName);

        foreach (var damage in new[] { "{", "[" })
        {
            // With the spare emptied too, nothing can restore the secret: silent sign-in fails and
            // signing up makes a new one. The profile still doesn't count as new here, and names
            // no player until KeepPlayer is called again.
            File.WriteAllText(ProfileFile, damage);
            File.WriteAllText(Path.Combine(_folder.FullName, "profile.spare.json"), "");
            var remade = new LocalProfile(_folder.FullName);
            Assert.False(remade.SignInSilently());
            Assert.True(remade.SignUp());
            Assert.Equal(("", false), (remade.PlayerId, remade.IsNewHere));
            Assert.NotEqual(first.AuthCode, remade.AuthCode);
            remade.KeepPlayer("0123456789ABCDEF", "Wren");
        }

        // The player's name comes back along with the player.
        var again = new LocalProfile(_folder.FullName);
        Assert.True(again.SignInSilently());
        Assert.Equal(("0123456789ABCDEF", "Wren"), (again.PlayerId, again.DisplayName));

        // The two rounds write different damage, so this shows that the second unreadable file was
        // set aside beside the first and did not overwrite it.
        Assert.Equal("{", File.ReadAllText(ProfileFile + ".damaged"));
        Assert.Equal("[", File.ReadAllText(ProfileFile + ".damaged.2"));
    }

    private LocalProfile SignUp()
    {
        var profile = new LocalProfile(_folder.FullName);
        Assert.False(profile.SignInSilently());
        Assert.True(profile.SignUp());
        return profile;
    }
}
