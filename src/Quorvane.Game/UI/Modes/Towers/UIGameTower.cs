/*
 * Runs the tower screen from the start of a floor to its closing tip. Initialize takes the floor
 * and the current player, fills in what stays fixed and enables the screen; OnFrame then polls
 * time, monsters and health. StartFight and ShowDeathTip use the stored player, so they must come
 * after Initialize. The game speed lives in the saved settings, not in this class.
 */
namespace Quorvane.Game.UI;

/// <summary>The screen of a tower's floor: time and monsters left above, the hero and the game's speed below.</summary>
public abstract partial class UIGameTower<T> : UIMainSingleton<T> where T : UIGameTower<T>
{
    private const int NormalSpeed = 1;
    private const int FastSpeed = 2;
    /// <summary>
    /// The clock is white at 11 seconds and red from 10 down.
    /// </summary>
    private const int HurrySeconds = 10;

    private ITowerFloor _floor = null!;
    private Player _player = null!;

    public UIGameSkillCharge SkillCharge { get; private set; } = null!;

    public void Initialize(ITowerFloor floor)
    {
        (_floor, _player) = (floor, UnitManager.Instance.Player!);
        _stage.Text = floor.IsTopFloor ? "X" : Localization.Instance.GetDataFormat("TowerStageLevel", floor.Level);
        _portrait.Sprite = ResourceManager.LoadCharacterIcon(_player.UnitTable.ID);
        _playerAP.SetNumber(_player.GetAPForUI());
        _playerExp.Value = ExpManager.Instance.ExpPercent;
        _level.Text = $"Lv.{ExpManager.Instance.Level}";
        _skillItems.Show(_player);
        UpdateTimeScale();
        Enabled = true;
    }

    public void StartFight()
    {
        SkillCharge.Initialize(_player);
        _banner.ShowFight("TowerGoal");
    }

    public void ShowDeathTip()
    {
        _portrait.Sprite = ResourceManager.LoadCharacterIcon(_player.UnitTable.ID, isDeath: true);
        // Time still on the clock means the hero fell; otherwise the floor ran out of time.
        ShowTip("UI_IconUpgrade", _floor.RemainTime > 0 ? "TowerFallen" : "ModeTimeUp", "TowerDeathTip");
    }

    public void ShowClearTip() => ShowTip("UI_IconGift", "TowerCleared", "TowerClearTip");

    protected override void OnCreated()
    {
        base.OnCreated();
        _timeScale.Clicked += OnClickTimeScale;
        // OnFrame reads the floor and the player, which are null until Initialize sets them and
        // enables the screen.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Rounded up, so the clock reads zero only when no time is left: 75.2 seconds become 76
        // and show as 1 minute 16.
        var seconds = Scalar.CeilToInt(_floor.RemainTime);
        _remainTime.Value = _floor.GetRemainTimePercent();
        _remainSeconds.SetClock(seconds / 60, seconds % 60);
        _remainSeconds.Color = seconds > HurrySeconds ? Color.White : Palette.Red;

        var units = UnitManager.Instance;
        _monsterCount.SetNumber(units.GetAliveUnitCount(Team.Enemy));
        // The cast keeps the fraction, so 300 of 1200 gives 0.25, and the lower limit of 1 avoids
        // dividing by zero.
        _bossHP.Follow((float)units.GetHPSum(Team.Enemy) / Math.Max(_floor.MonsterHPSum, 1));
        _playerHP.Follow(_player.GetHPPercent());
    }

    private void ShowTip(string icon, string titleKey, string textKey)
    {
        // Takes back the player that StartFight handed over, as the fight has ended.
        SkillCharge.Initialize(null);
        _tipIcon.Sprite = UIKit.Sprite(icon);
        _tipTitle.SetKey(titleKey);
        _tipText.SetKey(textKey);
        _tip.SceneObject.SetActive(true);
    }

    private void OnClickTimeScale()
    {
        var settings = ConfigDataManager.Instance;
        settings.SetTowerTimeScale(settings.TowerTimeScale == NormalSpeed ? FastSpeed : NormalSpeed, save: true);
        UpdateTimeScale();
    }

    /// <summary>
    /// Reads the speed back from the settings, so a saved choice applies as soon as Initialize
    /// runs, and button and game cannot disagree after a click.
    /// </summary>
    private void UpdateTimeScale()
    {
        var speed = ConfigDataManager.Instance.TowerTimeScale;
        ApplicationManager.Instance.SetGameTimeScale(speed);
        _timeScaleText.Text = $"x{speed}";
        _timeScale.SetTone(speed == NormalSpeed ? ButtonTone.Plum : ButtonTone.Yellow);
    }
}
