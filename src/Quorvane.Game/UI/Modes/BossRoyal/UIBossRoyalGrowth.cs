using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.UI;

/// <summary>The choice between two skill cards. For gems the player may take both, or draw two others.</summary>
public sealed partial class UIBossRoyalGrowth : UIView
{
    private const int Cards = 2;
    private const float SpinSeconds = 0.5f;
    private const float EdgeOnDegrees = 80;

    private SkillTable[] _offer = [];
    private int _selectAllGem;
    private int _refreshGem;
    private Routine? _spin;
    private List<SkillTable>? _drawn;

    private static AccountSaveGame Wallet => AccountManager.Instance.AccountSaveGame;

    private static MyPlayer Hero => UnitManager.Instance.Player!;

    /// <summary>An empty offer opens nothing: there would be no card to take, and no way out but to pay for none.</summary>
    public void Open(IReadOnlyList<SkillTable> skills)
    {
        if (_choice.SceneObject.IsActive || skills.Count == 0)
        {
            return;
        }

        SetSkills(skills);
        UpdateGrowthEventButtons();
        _choice.SceneObject.SetActive(true);
        SoundManager.Instance.Play("sfx_card_flip");
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact);
    }

    public void Close()
    {
        this.StopCoroutine(ref _spin);
        _drawn = null;
        Turn(degrees: 0);
        _choice.SceneObject.SetActiveEx(false);
    }

    protected override void OnCreated()
    {
        _selectAllGem = TableManager.Instance.GetSystemValueInt(Constant.BossRoyalSkillAllGem);
        _refreshGem = TableManager.Instance.GetSystemValueInt(Constant.BossRoyalSkillRefreshGem);
        _selectAllPrice.SetNumber(_selectAllGem);
        _refreshPrice.SetNumber(_refreshGem);
        foreach (var (index, select) in _skillSelect.Index())
        {
            select.Clicked += () => OnClickSelectSkill(index);
        }

        _selectAll.Clicked += OnClickSelectAll;
        _refresh.Clicked += OnClickRefresh;
    }

    private void OnClickSelectSkill(int index)
    {
        Take(index);
        Close();
    }

    private void OnClickSelectAll()
    {
        // Beside a lone card, that card is all there is to take.
        Wallet.UseGem(_selectAllGem, "bossRoyalAllSkill");
        for (var i = 0; i < _offer.Length; i++)
        {
            Take(i);
        }

        Close();
    }

    private void OnClickRefresh()
    {
        Wallet.UseGem(_refreshGem, "bossRoyalRefresh");

        // One turn at a time, and the cards that a turn cut short has not shown yet are shown now: they were paid for.
        this.StopCoroutine(ref _spin);
        if (_drawn is not null)
        {
            ShowDrawn();
        }

        _drawn = GameManagerBossRoyal.Instance.GetRandomBossRoyalSkills(Hero);
        _spin = StartRoutine(Spin());
        UpdateGrowthEventButtons();
    }

    private void Take(int index)
    {
        _takenCards[index].Show(_offer[index]);
        _takenCards[index].SceneObject.SetActiveEx();
        Hero.AddBossRoyalSkill(_offer[index].ID);
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.LevelUp, Hero, isTracking: true);
    }

    private void SetSkills(IReadOnlyList<SkillTable> skills)
    {
        _offer = [.. skills.Take(Cards)];
        for (var i = 0; i < Cards; i++)
        {
            _takenCards[i].SceneObject.SetActive(false);
            _skillSelect[i].SceneObject.SetActive(i < _offer.Length);
            InPlace(_skillSelect[i], i, _offer.Length);
            InPlace(_takenCards[i], i, _offer.Length);
            if (i < _offer.Length)
            {
                _cards[i].Show(_offer[i]);
            }
        }
    }

    /// <summary>
    /// Gems alone decide what can be bought, while the cards turn too. The offer changes with the faces, at the edge-on
    /// moment, so every press takes the cards that are shown when it comes.
    /// </summary>
    private void UpdateGrowthEventButtons()
    {
        _selectAll.Interactable = Wallet.Gem.Value >= _selectAllGem;
        _refresh.Interactable = Wallet.Gem.Value >= _refreshGem;
    }

    private IEnumerator Spin()
    {
        for (var share = 0f; share < 1;)
        {
            yield return null;
            share = MathF.Min(share + Clock.UnscaledDelta / SpinSeconds, 1);
            var degrees = 360 * Ease.InOutExpo.Apply(share);
            Turn(degrees);
            if (_drawn is not null && degrees >= EdgeOnDegrees)
            {
                ShowDrawn();
            }
        }

        _spin = null;
        UpdateGrowthEventButtons();
    }

    private void ShowDrawn()
    {
        SetSkills(_drawn!);
        _drawn = null;
        _refreshFlash.SceneObject.SetActiveEx();
    }

    private void Turn(float degrees)
    {
        foreach (var card in _cards)
        {
            card.Transform.LocalScale = new Vector3(MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees))), 1, 1);
        }
    }
}
