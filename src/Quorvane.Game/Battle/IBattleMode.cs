namespace Quorvane.Game.Battle;

/// <summary>What the fighters ask of the mode they are fighting in.</summary>
public interface IBattleMode
{
    /// <summary>Whether the players' souls come along.</summary>
    bool HasSouls { get; }

    /// <summary>Where the player should walk next; none keeps it on its way.</summary>
    Vector3? GetPlayerMovePoint(Player player);

    /// <summary>The damage that is left of a hit on a player, before weapon and buffs have their say.</summary>
    int AdjustPlayerDamage(BattleObject? attacker, Player victim, int damage);

    void OnFighterKilled(BattleObject? attacker);

    void OnMonsterDied(Monster monster);
}
