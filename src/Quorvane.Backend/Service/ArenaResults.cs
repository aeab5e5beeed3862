using Quorvane.Backend.Sql;

namespace Quorvane.Backend.Service;

/// <summary>The ids of the arena reports that each attacker has had delivered, kept as long as events are.</summary>
internal static class ArenaResults
{
    /// <summary>Whether the id is new for this attacker, who has it from now on.</summary>
    public static async Task<bool> TakeAsync(SqlSession sql, int attacker, string id, DateTime now)
    {
        Require.Text(id, "result id");
        var added = await sql.ExecuteAsync(
            $"INSERT INTO arena_results VALUES ({attacker}, {id}, {now.Ticks}) ON CONFLICT (player, id) DO NOTHING");
        return added == 1;
    }
}
