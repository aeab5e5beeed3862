namespace Quorvane.Backend;

/// <summary>Why a backend call failed. The numbers travel over HTTP.</summary>
public enum BackendErrorCode
{
    /// <summary>The backend could not be reached, or its answer made no sense.</summary>
    ConnectionError = 1,
    ServiceUnavailable = 2,
    InvalidRequest = 3,
    RequestTooLarge = 4,
    NotAuthenticated = 5,
    PlayerNotFound = 6,

    /// <summary>The player has called more often than a server allows; the client waits and asks again.</summary>
    TooManyRequests = 7,

    /// <summary>
    /// The player has stored as many bytes of events and arena reports today as a backend keeps; the game drops the
    /// event or report.
    /// </summary>
    EventBudgetSpent = 8,
    AccountBanned = 1002,
    CouponCodeNotFound = 1016,
    CouponAlreadyRedeemed = 1226,
}

/// <summary>A failed call: a code for the game and a sentence for the player.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message);

/// <summary>How an <see cref="IBackend"/> call fails.</summary>
public sealed class BackendException(BackendErrorCode code, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public BackendError Error { get; } = new(code, message);
}
