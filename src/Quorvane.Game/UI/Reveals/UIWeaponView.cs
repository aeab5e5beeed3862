namespace Quorvane.Game.UI;

/// <summary>A weapon on show: upright, with a glint, and from the red stars on before an aura.</summary>
public sealed class UIWeaponView : UIView
{
    /// <summary>The height of the largest weapon's picture, margin included.</summary>
    public const float FullHeight = 164;
    private const float SecondsPerHueTurn = 2.4f;

    /// <summary>The smaller shapes of grades 1 to 9 are enlarged, so that all show about equally large.</summary>
    private static readonly float[] _gradeScales = [1.5f, 1.39f, 1.23f, 1.15f, 1, 1.5f, 1.39f, 1.23f, 1.15f];

    private Image _weaponAura = null!;
    private Image _weapon = null!;
    private ART_SpriteEffect _spriteEffect = null!;
    private float _zoom = 1;
    private bool _isRainbow;

    /// <summary>Makes it a square of that side. Call it before the first <see cref="Show"/>.</summary>
    public UIWeaponView Sized(float side)
    {
        _zoom = side / FullHeight;
        return this.Size(side, side);
    }

    public void Show(WeaponTable weapon)
    {
        var scale = _zoom * (_gradeScales.ElementAtOrDefault(weapon.Grade - 1) is > 0 and var factor ? factor : 1);
        Put(_weapon, ResourceManager.LoadWeapon(weapon.Group, weapon.Grade), scale);
        Put(_weaponAura, ResourceManager.LoadWeapon(weapon.Group, weapon.Grade, isAura: true), scale);
        _spriteEffect.SpriteChange();

        var band = StarBand.Of(weapon.Grade);
        _isRainbow = band == StarBand.Rainbow;
        _weaponAura.SceneObject.SetActive(band != StarBand.Yellow);
        _weaponAura.Color = band == StarBand.Red ? Palette.Red : Palette.Violet;
    }

    protected override void OnFrame()
    {
        if (_isRainbow)
        {
            _weaponAura.Color = Color.FromHsv((float)(Clock.UnscaledTime / SecondsPerHueTurn % 1), 0.65f, 1);
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(FullHeight, FullHeight).With(
            _weaponAura = ui.Icon().At(Anchor.Center).Blinking(0.6f),
            _weapon = ui.Icon().At(Anchor.Center));
        _spriteEffect = _weapon.SceneObject.AddShine();
    }

    private static void Put(Image image, Sprite? sprite, float scale)
    {
        image.Sprite = sprite;
        image.Rect.Size = (sprite?.GridSize ?? default) * scale;
    }
}
