/*
 * Switches between two bars: the stage's kill progress and the bosses' health. BuildLook makes
 * both bars and a fixed set of wave marks, and OnCreated then sets the text that the stage number
 * is put into. After that, UpdateBossState and UpdateBigWavePoint read LevelManager when they are
 * called; nothing here polls, so a change there shows after the next call.
 */
namespace Quorvane.Game.UI;

/// <summary>The stage's name over its kill bar, which gives way to the bosses' health while any lives.</summary>
public sealed class UIStageLine : UIView
{
    private UINumberText _stage = null!;
    private Image _stageRoot = null!;
    private Image _stageProgress = null!;
    private Image[] _bigWaves = [];
    private UITrailingBar _bossHP = null!;

    public void UpdateBossState()
    {
        var levels = LevelManager.Instance;
        _stageRoot.SceneObject.SetActiveEx(!levels.HasBossMonster);
        _bossHP.SceneObject.SetActiveEx(levels.HasBossMonster);
        // Only the visible bar is refreshed. The stage's number and progress stay as they were
        // while a boss lives, and catch up on the first call after.
        if (levels.HasBossMonster)
        {
            _bossHP.Follow((float)levels.BossHPPercent);
        }
        else
        {
            _stage.SetNumber(levels.Level.Value);
            _stageProgress.FillAmount = levels.StageProgress;
        }
    }

    public void UpdateBigWavePoint()
    {
        var levels = LevelManager.Instance;
        for (var i = 0; i < _bigWaves.Length; i++)
        {
            var (mark, isComing) = (_bigWaves[i], i < levels.BigWaveCounts.Count);
            mark.SceneObject.SetActiveEx(isComing);
            if (isComing)
            {
                // The cast keeps the fraction: a wave due at 30 of 120 kills lies at 0.25, where
                // whole numbers would divide to 0.
                var share = (float)levels.BigWaveCounts[i] / levels.LevelKillCount;
                mark.Rect.SetAnchorsX(share, share);
            }
        }
    }

    protected override void OnCreated()
    {
        // Run once by hand, because the event reports later changes and the number needs its
        // format from the start.
        OnEventChangeLanguage(default);
        EventAggregator.Instance.Subscribe<ChangeLanguage>(OnEventChangeLanguage);
    }

    protected override void OnDestroyed() =>
        EventAggregator.Instance.Unsubscribe<ChangeLanguage>(OnEventChangeLanguage);

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(320, 70);
        // Made to the maximum count up front, so that UpdateBigWavePoint merely shows, hides and
        // moves marks.
        _bigWaves = ui.Many(LevelManager.MaxBigWaveCount, _ => ui.Picture("Hud_WaveMark").At(Anchor.Center).Hidden());
        ui.Add(
            _stage = ui.Number(FontSize.Large).At(Anchor.Top, 0, 2).Wide(),
            _stageRoot = ui.ImageBar(BarTone.Gold, out _stageProgress, 26).At(Anchor.Bottom, -6, 2).Width(286).With(
                ui.Group(_bigWaves).Fill(4),
                ui.Icon("UI_IconSkull", 42).At(Anchor.Right, 24, 1)).FadingIn(),
            _bossHP = ui.TrailingBar(BarTone.Violet, 34).At(Anchor.Bottom, 10, -4).Width(430).With(
                ui.Group(ui.Glow(110, Palette.Red).Blinking(), ui.Icon("UI_IconSkull", 60).Pulsing(0.07f, 0.8f))
                    .At(Anchor.Left, -32, 2)).PoppingIn().Hidden());
    }

    // The text is patched from outside, so it is kept from being read as part of the format.
    private void OnEventChangeLanguage(ChangeLanguage change) =>
        _stage.SetFormat(Localization.Instance.GetData("Stage").Replace("{", "{{").Replace("}", "}}") + " {0}");
}
