namespace Quorvane.Backend.Http;

/// <summary>
/// Where each operation lives on a server. A call is a POST of its JSON argument with a bearer token; the answer is
/// 200 with the JSON result, or an error status with a <see cref="BackendError"/>.
/// </summary>
public static class Routes
{
    public const string Login = "v1/login";
    public const string Time = "v1/time";
    public const string DisplayName = "v1/displayName";
    public const string TitleData = "v1/titleData";
    public const string GetUserData = "v1/getUserData";
    public const string UpdateUserData = "v1/updateUserData";
    public const string UpdateStatistic = "v1/updateStatistic";
    public const string AroundPlayer = "v1/leaderboardAroundPlayer";
    public const string Leaderboard = "v1/leaderboard";
    public const string UpdateArenaResult = "v1/updateArenaResult";
    public const string WriteEvent = "v1/writeEvent";
    public const string RedeemCoupon = "v1/redeemCoupon";
}

/// <summary>The JSON <c>{}</c> of a call without an argument or without a result.</summary>
public sealed record Empty;
