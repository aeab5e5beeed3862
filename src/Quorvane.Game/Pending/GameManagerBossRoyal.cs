/*
 * Accepts boss damage, even without an attacker, and keeps no sum; its StartTime is 0.
 */
namespace Quorvane.Game.Modes;

public sealed class GameManagerBossRoyal : DestroyableSingleton<GameManagerBossRoyal>
{
    public float StartTime => 0;
    public void AddBossDamage(BattleObject? attacker, int damage, bool isSoul) { }
}
