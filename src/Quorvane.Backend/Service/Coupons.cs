using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>Codes that each grant one item, once. Letter case and surrounding spaces do not matter.</summary>
internal static class Coupons
{
    public static async Task AddAsync(SqlSession sql, string code, string itemId)
    {
        var added = await sql.ExecuteAsync(
            $"INSERT INTO coupons (code, item) VALUES ({Normalize(code)}, {itemId}) ON CONFLICT DO NOTHING");
        Require.That(added > 0, "A coupon with that code exists already.");
    }

    public static async Task<IReadOnlyList<string>> RedeemAsync(SqlSession sql, string code, int player)
    {
        // Testing and taking are one statement, so of two racing players only one gets a row back.
        var items = await sql.QueryAsync(
            $"""
            UPDATE coupons SET redeemed_by = {player}
            WHERE code = {Normalize(code)} AND redeemed_by IS NULL RETURNING item
            """,
            row => row.GetString(0));
        if (items.Count > 0)
        {
            return items;
        }

        throw await sql.NumberAsync($"SELECT 1 FROM coupons WHERE code = {Normalize(code)}") is null
            ? new BackendException(BackendErrorCode.CouponCodeNotFound, "There is no such coupon.")
            : new BackendException(BackendErrorCode.CouponAlreadyRedeemed, "This coupon has been used.");
    }

    private static string Normalize(string code) => code.Trim().ToUpperInvariant();
}
