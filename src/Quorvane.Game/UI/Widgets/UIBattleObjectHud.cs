/*
 * Shows a unit's health as a bar, with a second fill behind the value that trails its losses.
 * OnCreate must run before the other calls, since it supplies the owner and the fade; Initialize
 * then sets the bar and shows the object. From there UpdateHP moves the bar and OnUpdate lets the
 * trail catch up. Die starts the fade, and Clear hides the object.
 */
namespace Quorvane.Game.UI;

/// <summary>A fighter's health bar on a canvas. It hides at full health and fades when its owner dies.</summary>
[PrefabPath(Folder)]
public sealed class UIBattleObjectHud : UIView
{
    private const string Folder = "UIGame";
    private const float BarHeight = 14;
    private const float FadeSeconds = 0.5f;
    private const float TrailSeconds = 0.5f;

    private static readonly Color _playerColor = new(0, 1, 1);

    private GraphicGroup _canvasGroup = null!;
    private Image _background = null!;
    private Image _hpEffect = null!;
    private Image _hpBar = null!;
    private Unit _owner = null!;
    private Tween _doFade = null!;
    /// <summary>
    /// SmoothDamp carries its speed here from one frame to the next, so it must outlive each
    /// OnUpdate call.
    /// </summary>
    private float _hpEffectVelocity;

    public static UIBattleObjectHud CreateUIHud() =>
        ResourceManager.InstantiatePrefab(Folder, nameof(UIBattleObjectHud)).Require<UIBattleObjectHud>();

    public void OnCreate(Unit unit)
    {
        _owner = unit;
        // The bar spans the unit's diameter: a radius of 0.5 gives exactly PixelsPerUnit.
        _background.Rect.Width = 2 * unit.GetRadius() * UIManager.PixelsPerUnit;
        _hpBar.Color = unit is Player ? _playerColor : Color.Red;
        // Built once and left paused, so that Die only has to restart it.
        _doFade = _canvasGroup.TweenAlpha(0, FadeSeconds).Kept().Paused();
    }

    public void Initialize()
    {
        UpdateHP();
        SceneObject.SetActive(true);
    }

    public void UpdateHP()
    {
        _hpBar.FillAmount = _owner.GetHPPercent();
        // At exactly full the bar and its trail turn transparent together while the object stays
        // active; at 0.99 both are opaque.
        _canvasGroup.Alpha = _hpBar.FillAmount < 1 ? 1 : 0;
    }

    /// <summary>Its owner calls this every frame.</summary>
    public void OnUpdate() => _hpEffect.FillAmount = _hpEffect.FillAmount < _hpBar.FillAmount
        ? _hpBar.FillAmount
        : Scalar.SmoothDamp(_hpEffect.FillAmount, _hpBar.FillAmount, ref _hpEffectVelocity, TrailSeconds, Clock.Delta);

    public void Die() => _doFade.Restart();

    public void Clear() => SceneObject.SetActive(false);

    protected override void BuildLook(UIKit ui)
    {
        var fills = ui.Group(_hpEffect = ui.FilledImage(BarTone.Cream), _hpBar = ui.FilledImage(BarTone.Cream));
        _background = ui.Sliced("Kit_Track").Height(BarHeight).With(fills.Fill(3));
        _canvasGroup = _background.Grouped();
    }
}
