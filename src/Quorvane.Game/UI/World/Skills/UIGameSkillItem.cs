namespace Quorvane.Game.UI;

/// <summary>A weapon skill's icon: dark while it cools down, lit while it acts. It takes any size.</summary>
public sealed class UIGameSkillItem : UIView
{
    private const float ShortestFlash = 1;

    private Image _icon = null!;
    private Image _cooldown = null!;
    private Image _active = null!;
    private Image _activeAdd = null!;
    private float _litUntil;

    /// <summary>None in an empty slot.</summary>
    public SkillWeapon? Skill { get; private set; }

    public Sprite? Icon => _icon.Sprite;

    public bool IsLit => _active.SceneObject.IsActive;

    /// <summary>How much of the icon is darkened, from 0 to 1.</summary>
    public float Cooling => _cooldown.FillAmount;

    /// <summary>Anything but a weapon skill, such as one that its hero does not own, shows no icon.</summary>
    public void SetSkill(Skill? skill)
    {
        Skill = skill as SkillWeapon;
        _icon.Sprite = Skill is null ? null : ResourceManager.LoadSkillIcon(Skill.SkillTable.ID);
        _cooldown.Sprite = _activeAdd.Sprite = _icon.Sprite;
        _cooldown.FillAmount = 0;
        SetLit(false);
        Skill?.SetActiveCallback(OnSkillActive);
    }

    /// <param name="time">Seconds of game time; 0 lights it for good.</param>
    public void OnSkillActive(float time)
    {
        _litUntil = time > 0 ? Clock.Time + MathF.Max(time, ShortestFlash) : float.PositiveInfinity;
        SetLit(false);
        SetLit(true);
    }

    protected override void OnAfterFrame()
    {
        if (IsLit && Clock.Time >= _litUntil)
        {
            SetLit(false);
        }

        _cooldown.FillAmount = IsLit || Skill is null ? 0 : Skill.GetCooldown();
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(48, 48);
        ui.Add(
            _icon = ui.Icon().Fill(),
            _cooldown = ui.Icon().Fill().Tinted(Palette.Well.WithAlpha(0.62f)),
            _active = ui.Sliced("Hud_SlotLit").Fill(-2).Blinking(0.7f, 0.9f).Hidden(),
            _activeAdd = ui.Icon().Fill().Additive().FadingOutBy(0.45f, 0.45f).Hidden());
        _cooldown.Mode = ImageMode.FilledAround;
    }

    private void SetLit(bool isLit)
    {
        _active.SceneObject.SetActive(isLit);
        _activeAdd.SceneObject.SetActive(isLit);
    }
}
