namespace Quorvane.Game.Accounts.Online;

/// <summary>Tells who is playing on this machine.</summary>
public interface ISignIn
{
    /// <summary>The secret that the backend knows the player by; empty until a sign-in has succeeded.</summary>
    string AuthCode { get; }

    string DisplayName { get; }

    /// <summary>Tells this installation from the player's others. It is public, and no secret.</summary>
    string DeviceID { get; }

    /// <summary>The backend id of the player whom the profile names (no secret); empty while it names none.</summary>
    string PlayerId { get; }

    /// <summary>
    /// Whether the sign-in began the first profile of this machine. A profile begun in place of one that could no
    /// longer be read is none: the save that it finds here is still the player's.
    /// </summary>
    bool IsNewHere { get; }

    /// <summary>Signs in a player who has played here before.</summary>
    bool SignInSilently();

    /// <summary>Signs in a player who is new here.</summary>
    bool SignUp();

    /// <summary>
    /// Has the profile name this player from now on. A profile begun in place of an unreadable one, and given no name
    /// of its own, also takes the name by which the backend knows them, unless that is empty.
    /// </summary>
    void KeepPlayer(string playerId, string backendName);
}
