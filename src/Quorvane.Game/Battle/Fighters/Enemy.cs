namespace Quorvane.Game.Battle.Fighters;

/// <summary>Another player's hero in an arena or a treasure room, on either side.</summary>
public sealed class Enemy : StoredPlayer
{
    public ServerPlayerData EnemyData { get; private set; } = null!;

    public override ServerPlayerData Stored => EnemyData;

    public void SetEnemyPlayerData(ServerPlayerData playerData) => EnemyData = playerData;

    public override void SetTeamPVPMode() =>
        AddPlayerName(EnemyData.DisplayName).SetColor(IsFriendly ? PlayerName.AllyColor : Color.Red);
}
