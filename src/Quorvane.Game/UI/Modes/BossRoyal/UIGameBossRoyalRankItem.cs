/*
 * Shows whoever holds one fixed place of the ranking. Ranked sets the place while the screen is
 * built, and UpdateData then receives the data of that place each frame. Seat redoes the name,
 * portrait and colours only when the holder has changed; the numbers, the health and the skull are
 * refreshed on each call.
 */
namespace Quorvane.Game.UI;

/// <summary>One place of the live ranking, and whoever holds it at the moment.</summary>
public sealed partial class UIGameBossRoyalRankItem : UIView
{
    /// <summary>
    /// Lower places share one badge: rank 1 gives number 2, rank 3 gives 4, and ranks 4 to 6 all
    /// give 5.
    /// </summary>
    private const int Medals = 3;

    private static readonly Color _ownRow = Color.Hex(0xFF9C2A);
    private static readonly Color _otherRow = Color.Hex(0x3A374B);

    /// <summary>The items of the row's activator: the marks of the hero's climb and fall.</summary>
    private enum Mark
    {
        RankUp,
        RankDown,
    }

    private GameManagerBossRoyal.RankData? _rankData;
    private int _rank;

    /// <summary>Gold, silver, bronze, and a plain one for the rest.</summary>
    public static string BadgeOf(int rank) => $"UI_RankingIcon0{Math.Min(rank, Medals + 1) + 1}";

    public UIGameBossRoyalRankItem Ranked(int rank)
    {
        _rank = rank;
        _rankText.Text = $"{rank}";
        _rankBG.Sprite = UIKit.Sprite(BadgeOf(rank));
        return this;
    }

    public void UpdateData(GameManagerBossRoyal.RankData rankData)
    {
        var player = rankData.Player;
        if (_rankData != rankData)
        {
            Seat(rankData);
        }

        _damage.SetNumber(rankData.Damage);
        _soulDamage.SetNumber(rankData.SoulDamage);
        _playerHP.Follow(player.GetHPPercent());
        // The hero's own row doesn't show the skull, even while the hero is down.
        _death.SceneObject.SetActiveEx(!rankData.IsMine && !player.IsAlive);
    }

    private void Seat(GameManagerBossRoyal.RankData rankData)
    {
        _rankData = rankData;
        _background.Color = rankData.IsMine ? _ownRow : _otherRow;
        _portrait.Sprite = ResourceManager.LoadCharacterIcon(rankData.CharacterId);
        _flag.Sprite = rankData.Flag();
        _displayName.Text = rankData.DisplayName;
        _soulDamage.color = rankData.IsMine ? Color.Black : Palette.Blue;
        _soulDamage.Outlined(rankData.IsMine ? Color.Clear : Palette.Ink);
        // Snaps because the bar now belongs to someone else; following from the last holder's
        // health would look like damage or healing.
        _playerHP.Snap(rankData.Player.GetHPPercent());
        // Only the row the hero has moved into plays a mark. A smaller number is a better place,
        // so arriving in row 3 from 4 is a climb.
        if (rankData.IsMine && _rank != rankData.PrevRank)
        {
            _effectActivator.ActiveObjectIndex((int)(_rank < rankData.PrevRank ? Mark.RankUp : Mark.RankDown));
        }
    }
}
