/*
 * Lays out the weapon panel on the plate of its base class: icon and summary, family skill, a grid
 * of ability lines and a note for locked slots. BuildLook makes these parts once. Each time a
 * weapon is opened, UpdateSkillInfo fills the ability lines and then has FitSkills size the plate
 * and the cells to their number.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameWeapon
{
    private const int MostLinesInOneColumn = 6;
    private const float WideWidth = 700;
    private const float LineHeight = 34;

    private Image _panel = null!;
    private Image _icon = null!;
    private Label _name = null!;
    private Label _level = null!;
    private Label _grade = null!;
    private UINumberText _ap = null!;
    /// <summary>
    /// Holds the arrow and the amount together, so that UpdateAPInfo can hide both when nothing
    /// would change.
    /// </summary>
    private StackLayout _difference = null!;
    private Image _plusArrow = null!;
    private UINumberText _plusAP = null!;
    private UISkillSummary _familySkill = null!;
    private GridLayout _skillGrid = null!;
    private UIRows<UIGameWeaponAbility> _abilities = null!;
    private StackLayout _lockSlot = null!;

    protected override void BuildLook(UIKit ui)
    {
        // The grid is made ahead of the plate because the rows need it as the container for their
        // lines.
        _abilities = new(_skillGrid = ui.Grid(1, 0, LineHeight).Spacing(4));
        _skillGrid.AlignsLastRow = false;
        _panel = Plate(
            ui,
            ui.Row(
                ui.Well(ui.Glow(140, Palette.Ember.WithAlpha(0.6f)), _icon = ui.Icon(104)).Padding(0).Size(120, 120),
                Summary(ui)),
            _familySkill = ui.Part<UISkillSummary>(),
            _skillGrid,
            _lockSlot = ui.Row(ui.Icon("UI_IconLock", 30), ui.Text("SkillSlotLocked", FontSize.Tiny, Palette.Muted))
                .Spacing(6));
    }

    private StackLayout Summary(UIKit ui) => ui.Column(
        _name = ui.Label("", 30).OneLine().FromLeft(),
        ui.Row(_level = ui.Label("", FontSize.Small, Palette.Muted), _grade = ui.Label("").OneLine())
            .Gathered(Anchor.Left),
        ui.Row(
            ui.Icon("UI_IconSword", 36),
            _ap = ui.Number(30, Palette.Gold),
            _difference = ui.Row(_plusArrow = ui.Icon("Hud_Arrow", 26), _plusAP = ui.Number(24)).Spacing(2).Hug())
            .Spacing(6).Gathered(Anchor.Left)).Spacing(0);

    /// <summary>
    /// Up to six lines stand in one narrow column; a seventh widens the plate and makes it four
    /// rows of two.
    /// </summary>
    private void FitSkills(int count)
    {
        var (columns, width) = count > MostLinesInOneColumn ? (2, WideWidth) : (1, NarrowWidth);
        _panel.Width(width);
        _skillGrid.Columns = columns;
        // Cells share what both rims and the gaps leave: (700 - 32 - 4) / 2 = 332 for two columns,
        // 480 - 32 = 448 for one.
        _skillGrid.CellSize = new Vector2((width - 2 * Rim - _skillGrid.Spacing * (columns - 1)) / columns, LineHeight);
        _skillGrid.SceneObject.SetActive(count > 0);
    }
}
