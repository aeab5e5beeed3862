namespace Quorvane.Game.Accounts.Online;

/// <summary>Tells who is playing on this machine.</summary>
public interface ISignIn
{
    /// <summary>The secret that the backend knows the player by; empty until a sign-in has succeeded.</summary>
    string AuthCode { get; }

    string DisplayName { get; }

    /// <summary>Tells this installation from the player's others. It is public, and no secret.</summary>
    string DeviceID { get; }

    /// <summary>Signs in a player who has played here before.</summary>
    bool SignInSilently();

    /// <summary>Signs in a player who is new here.</summary>
    bool SignUp();
}
