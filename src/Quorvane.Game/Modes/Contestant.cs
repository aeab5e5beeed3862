namespace Quorvane.Game.Modes;

/// <summary>A hero in a match of several players, and who is behind it.</summary>
public class Contestant
{
    public Contestant(Player player)
    {
        Player = player;
        (DisplayName, CountryCode) = player is StoredPlayer { Stored: var stored }
            ? (stored.DisplayName, stored.CountryCode)
            : (AccountManager.Instance.Account.DisplayName, AccountManager.Instance.Account.CountryCode);
    }

    public Player Player { get; }

    public string DisplayName { get; }

    public CountryCode CountryCode { get; }

    public int CharacterId => Player.UnitTable.ID;

    public bool IsMine => Player is MyPlayer;
}
