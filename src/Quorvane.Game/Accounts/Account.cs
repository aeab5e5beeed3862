namespace Quorvane.Game.Accounts;

/// <summary>Who the player is: the sign-in on this machine and the login at the backend.</summary>
public sealed partial class Account
{
    private const string SignInErrorKey = "SignInError";

    private static readonly StartupTrace Trace = new(nameof(Account), nameof(Login));

    private bool _isReloggingIn;

    public string BackendID { get; private set; } = "";

    /// <summary>Free of markup.</summary>
    public string DisplayName { get; set; } = "";

    public CountryCode CountryCode { get; private set; } = CountryCode.Unknown;

    public string DeviceID => SignIn.DeviceID;

    private static AccountManager Accounts => AccountManager.Instance;

    private static ISignIn SignIn =>
        Platform.Current.SignIn ?? throw new InvalidOperationException("The platform has no sign-in.");

    /// <summary>The region of a locale such as "de-AT".</summary>
    private static CountryCode LocalCountry =>
        Host.Current.Options.Locale.Split('-', '_') is [_, .., [>= 'A' and <= 'Z', _] region]
        && Enum.TryParse<CountryCode>(region, out var country)
            ? country
            : CountryCode.Unknown;

    /// <summary>Opens a dialog that comes back whenever it is closed.</summary>
    public static void AccountBanned() => UIPopupMessage.Instance.OpenPopupKey("AccountBanned", _ => AccountBanned());

    public IEnumerator Login()
    {
        while (TrySignIn() is { } showFailure)
        {
            yield return StartupTrace.UntilClosed(showFailure);
        }

        ClaimLocalSave();
        var request = new LoginRequest(SignIn.AuthCode, CreateAccount: true, LocalCountry);
        var login = Trace.Insist(() => Accounts.Backend.Login(request), new(Sent: 88, Answered: 101, Failed: 114, 117));
        yield return login;

        Keep(login.Result);
        CountryCode = login.Result.Country;
        Platform.Current.Attribution.SetPlayerId(BackendID);
        yield return UpdateDisplayName(login.Result.DisplayName);
    }

    /// <summary>Renews the login, once there has been one, without a word, trying until it works.</summary>
    public void Relogin()
    {
        if (!_isReloggingIn && BackendID.Length > 0)
        {
            _isReloggingIn = true;
            Accounts.StartCoroutine(RenewLogin());
        }
    }

    /// <summary>
    /// A profile that has yet to name its player, having been written before profiles did or begun in place of an
    /// unreadable one, names the player of the save on this machine. The backend inside the game then knows them by
    /// that id, also in a store that had to be begun again; a server goes by the secret alone.
    /// </summary>
    private static void ClaimLocalSave()
    {
        if (SignIn.PlayerId.Length == 0 && !SignIn.IsNewHere
            && Accounts.AccountSaveHeader.ReadLocalHeader() is { IsValidData: true } saved)
        {
            SignIn.KeepPlayer(saved.BackendID!, backendName: "");
        }
    }

    /// <summary>Null when signed in; otherwise what opens the dialog about the failure.</summary>
    private static Action<Action<bool>>? TrySignIn()
    {
        Trace.Publish(33);
        Trace.Publish(56);
        if (SignIn.SignInSilently())
        {
            Trace.Publish(61);
        }
        else
        {
            Trace.Publish(66);
            var isSignedUp = SignIn.SignUp();
            Trace.Publish(isSignedUp ? 72 : 77);
            if (!isSignedUp)
            {
                return closed => UIPopupMessage.Instance.OpenPopupKey(SignInErrorKey, closed);
            }
        }

        Trace.Publish(37);
        var hasCode = SignIn.AuthCode.Length > 0;
        Trace.Publish(hasCode ? 42 : 49);
        return hasCode
            ? null
            : closed => UIPopupMessage.Instance.OpenErrorPopupKey(
                SignInErrorKey, closed, nameof(Account), nameof(Login), 51);
    }

    private IEnumerator UpdateDisplayName(string storedName)
    {
        Trace.Publish(123);
        var name = DisplayNames.FormatBackendDisplayName(SignIn.DisplayName);
        if (name != storedName)
        {
            var update = Trace.Insist(
                () => Accounts.Backend.SetDisplayName(name), new(Sent: 131, Answered: 135, Failed: 142, 144));
            yield return update;
            storedName = update.Result;
        }

        DisplayName = DisplayNames.AsPlainText(storedName);
    }

    private IEnumerator RenewLogin()
    {
        while (true)
        {
            var login = Accounts.Backend.Login(new LoginRequest(SignIn.AuthCode, CreateAccount: false));
            yield return login;
            if (login.Error is null)
            {
                Keep(login.Result);
                _isReloggingIn = false;
                yield break;
            }

            if (login.Error.Code == BackendErrorCode.AccountBanned)
            {
                AccountBanned();
                yield break;
            }
        }
    }

    private void Keep(LoginResult login)
    {
        BackendID = login.PlayerId;
        SignIn.KeepPlayer(BackendID, login.DisplayName);
        Accounts.ServerTime.SetTokenExpiration(login.TokenExpiration);
    }
}
