/*
 * Holds the settings of the stages and registers a builder for each. TemplateCatalog creates this
 * class and calls Register, which hands over the Build method of each recipe; Build then paints
 * the scenery and adds walls, weather, fog and light. The recipes are shared and hold only
 * settings, while Build makes a new painter from the same seed, so a stage can be built repeatedly
 * with the same layout.
 */
namespace Quorvane.Game.Templates.Stages;

/// <summary>The six lands of the main stage, and the places where the modes are played.</summary>
public sealed class StageTemplates : ITemplateSet
{
    /// <summary>A duel keeps 30 % of this, which is about one screen.</summary>
    private static readonly Vector2 _field = new(140, 140);

    /// <summary>
    /// HallRecipe derives its rows of props from the height: the floor is 74 high, and 74 / 12
    /// rounds to 6, which gives seven pairs.
    /// </summary>
    private static readonly Vector2 _tower = new(64, 72);

    /// <summary>Fits the view of a camera that stands still.</summary>
    private static readonly Vector2 _room = new(38, 46);

    /// <summary>Fits the wider view of the boss royal.</summary>
    private static readonly Vector2 _throneHall = new(50, 56);

    /// <summary>
    /// Must stay below the sizes, because static fields are set in the order of the text and a size
    /// declared later would still be zero here. A recipe's name is also the name of its atlas and
    /// the source of its seed, so renaming a stage changes its layout too.
    /// </summary>
    private static readonly StageRecipe[] _recipes =
    [
        new FieldRecipe("StageMeadow") { Size = _field, Fog = Color.Hex(0x145a50, 0.6f), Wind = new(-2.5f, -1.5f) },
        new FieldRecipe("StageDunes")
        {
            Size = _field,
            Fog = Color.Hex(0xb4502c, 0.5f),
            Light = Color.Hex(0xfff8ee),
            Wind = new(-11, -0.5f),
        },
        new FieldRecipe("StageFrost")
        {
            Size = _field,
            Fog = Color.Hex(0x4060b8, 0.55f),
            Light = Color.Hex(0xf4f8ff),
            Motes = 44,
            Wind = new(-1.5f, -4),
        },
        new FieldRecipe("StageMarsh") { Size = _field, Fog = Color.Hex(0x20184c, 0.75f), Light = Color.Hex(0xeef4ff) },
        new FieldRecipe("StageCavern") { Size = _field, Fog = Color.Hex(0x141038, 0.8f), Light = Color.Hex(0xf0f0ff) },
        new FieldRecipe("StageVolcano")
        {
            Size = _field,
            Fog = Color.Hex(0x4c0c1c, 0.75f),
            Light = Color.Hex(0xfff2e8),
            Motes = 22,
            Wind = new(1, 4),
        },
        new HallRecipe("StageInfinityTower")
        {
            Size = _tower,
            Fog = Color.Hex(0x4850c0, 0.5f),
            Wind = new(-3, 0.5f),
            IsAloft = true,
        },
        new HallRecipe("StageWeaponTower") { Size = _tower, Fog = Color.Hex(0x38101c, 0.7f), Wind = new(0.5f, 3) },
        new HallRecipe("StageBossRoyal") { Size = _throneHall, Fog = Color.Hex(0x140828, 0.7f) },
        new HallRecipe("StageTreasure")
        {
            Size = _room,
            Fog = Color.Hex(0x0c1830, 0.65f),
            Light = Color.Hex(0xe0e4f4),
            Lamp = Color.Hex(0xffc878, 0.4f),
        },
        new HallRecipe("StageTeamArena") { Size = _room, Fog = Color.Hex(0x803420, 0.45f), Wind = new(1, -3) },
    ];

    public void Register()
    {
        foreach (var recipe in _recipes)
        {
            TemplateRegistry.Register($"Stage/{recipe.Name}", recipe.Build);
        }
    }
}
