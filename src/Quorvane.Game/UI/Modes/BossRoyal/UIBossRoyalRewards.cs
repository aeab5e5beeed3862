/*
 * Opens as a plain list of rewards, or through ShowResult as the outcome of a match. OnCreated
 * writes each place's amount into the cards that BuildLook made; ShowResult marks the player's own
 * card and gives the prize and the leave callback to the payout. From then on Close leaves the
 * dialog open.
 */
namespace Quorvane.Game.UI;

/// <summary>What each place pays. After the match it also shows the player's own place, and pays that.</summary>
public sealed partial class UIBossRoyalRewards : UIView
{
    private const int BonusMultiplier = 2;

    private bool _isShowResult;

    public void Open() => SceneObject.SetActive(true);

    /// <summary>A result stays until it has been taken.</summary>
    public void Close() => SceneObject.SetActive(_isShowResult);

    public void ShowResult(int rank, BossRoyalRewardTable rewardTable, bool isBonus, Action leave)
    {
        var prize = new PortalPrize("bossRoyalReward") { SoulStone = rewardTable.SoulStone.Value };
        _isShowResult = true;
        _dialog.WithoutClose().Title.SetKey("RoyalResult");
        _rewardResultRank.SetKey($"RoyalPlace{rank}");
        _rewardResultBadge.Sprite = rank == 1
            ? UIKit.Sprite("UI_IconTrophy")
            : ResourceManager.LoadCharacterIcon(UnitManager.Instance.Player!.UnitTable.ID);
        _rewardResultAmount.SetNumber(prize.SoulStone);
        // The bonus equals the prize because the multiplier is 2: 50 and +50 pay 100. Another
        // multiplier needs another number here.
        _rewardResultBonusAmount.SetNumber(prize.SoulStone);
        _rewardResultBonus.SceneObject.SetActive(isBonus);
        // The rank counts from 1 and must not exceed UIGameBossRoyal.Places.
        _ownPlace[rank - 1].SceneObject.SetActive(true);
        _rewardResult.SceneObject.SetActive(true);
        _hint.SceneObject.SetActive(false);
        prize.Times(isBonus ? BonusMultiplier : 1).OfferOn(_payout, leave);
        Open();
        SoundManager.Instance.Play("sfx_victory");
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < _rewardAmount.Length; i++)
        {
            _rewardAmount[i].SetNumber(TableManager.Instance.RequireTable<BossRoyalRewardTable>(i + 1).SoulStone.Value);
        }
    }
}
