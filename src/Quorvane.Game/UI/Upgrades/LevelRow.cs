namespace Quorvane.Game.UI;

/// <summary>A row that sells the next level of something, until it is at its maximum.</summary>
public abstract class LevelRow : UIView, IListItem
{
    private const float EffectSeconds = 0.45f;

    private UIPriceButton _upgrade = null!;
    private Image _maxLevel = null!;
    private UIRect _iconEffect = null!;
    private int _currentLevel;
    private Price _currentCost;

    public abstract void SetItem(int index);

    /// <summary>Stores the new level, pays for it, and refreshes the list.</summary>
    protected abstract void Buy(int level, Price price);

    protected override void OnCreated() => _upgrade.Button.Clicked += OnClickUpgrade;

    protected void ShowOffer(UpgradeTable row, int level)
    {
        (_currentLevel, _currentCost) = (level, Price.OfNextLevel(row, level));
        var isMax = level >= row.MaxLevel.Value;
        _maxLevel.SceneObject.SetActiveEx(isMax);
        _upgrade.SceneObject.SetActiveEx(!isMax);
        _upgrade.Show(_currentCost);
    }

    /// <summary>The price button, and the mark that takes its place at the maximum.</summary>
    protected UIRect Offer(UIKit ui)
    {
        _upgrade = ui.Part<UIPriceButton>();
        _upgrade.Button.Repeating().WithSound("sfx_upgrade");
        _maxLevel = ui.Picture("UI_MaxLevel").At(Anchor.Center)
            .With(ui.Text("MaxLevelMark", FontSize.Small).OneLine().At(Anchor.Center, 0, -4).Width(84));
        return ui.Group(_upgrade, _maxLevel).Size(150, 78);
    }

    /// <summary>The flare over the icon at each purchase.</summary>
    protected UIRect IconEffect(UIKit ui, Color color)
    {
        var ring = ui.Ring(100, color).At(Anchor.Center);
        return _iconEffect = ui.Group(
            ui.Glow(190, color).Additive(),
            ring.Moving(EffectSeconds, time => ring.Scaled(0.4f + Ease.OutCubic.Apply(time / EffectSeconds))),
            ui.Icon("UI_IconArrowUp", 54).At(Anchor.Center, 26, 26).SlidingIn(0, -50),
            ui.Sparkles(5, Color.White)).Fill().HidingAfter(EffectSeconds).Hidden();
    }

    private void OnClickUpgrade()
    {
        Buy(_currentLevel + 1, _currentCost);
        _iconEffect.SceneObject.SetActiveEx();
    }
}
