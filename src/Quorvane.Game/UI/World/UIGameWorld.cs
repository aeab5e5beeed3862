namespace Quorvane.Game.UI;

/// <summary>
/// The heads-up layer of the main stage, over the battle. Gauges are read every frame; everything else is refreshed by
/// whoever changes it, and may be so before <see cref="Initialize"/> has bound the hero.
/// </summary>
[PrefabPath("UIGame")]
public sealed partial class UIGameWorld : UIMainSingleton<UIGameWorld>
{
    private Player? _player;

    public override bool IsWorld => true;

    private static AccountManager Accounts => AccountManager.Instance;

    private static AccountSaveGame Save => Accounts.AccountSaveGame;

    private static TableManager Tables => TableManager.Instance;

    public void Initialize()
    {
        _player = UnitManager.Instance.Player!;
        _playerAP.SetNumber(_player.GetAPForUI());
        Enabled = true;

        // The curtain came down in a scene without this screen, and switched its camera off.
        UIManager.Instance.UpdatePopupBlurAndFullScreen();
        UpdateCharacter();
        UpdateAutoMerge();
        OnClickAddSeed(playSound: false);
        CachePositions();
        UpdateWeaponIcon(isChange: false);
        UpdateWeaponSkill();
        UpdateCatStone();
        UpdateNotices();
        StartRoutine(ProcessSeedHighlight());
        ShowSeedSpendNoti(false);
        UpdateGem(animation: false);
        UpdateGold(animation: false);
    }

    public void UpdateBigWavePoint() => _stageLine.UpdateBigWavePoint();

    public void ShowSeedSpendNoti(bool isShow) => _seedSpendNoti.SceneObject.SetActiveEx(isShow);

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
        BindButtons();
    }

    protected override void OnFrame()
    {
        _stageLine.UpdateBossState();
        _hpBar.Follow(_player!.GetHPPercent());
        UpdateAddSeed();
        UpdateAddWeapon();
    }

    private static bool IsShowing(SeedStage.Space area) => SeedStage.Instance.SpaceValue == area;

    private void UpdateAddSeed()
    {
        var embers = EmberStoneManager.Instance;
        _addSeedGauge.FillAmount = embers.FillGauge;
        _addSeed.Show(embers.EmberStoneCount, SeedManager.Instance.IsSeedFull, IsShowing(SeedStage.Space.Seed));
    }

    private void UpdateAddWeapon()
    {
        var stones = Save.BlazeStone.Value;
        _addWeapon.Show(stones, SeedManager.Instance.IsSmithSeedFull, IsShowing(SeedStage.Space.Smith));
        _addWeaponNotice.SceneObject.SetActiveEx(stones > 0);
    }
}
