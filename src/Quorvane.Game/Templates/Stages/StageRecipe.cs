using Quorvane.Game.Art.Scenery;
using Quorvane.Game.Templates.Effects.Recipes;

namespace Quorvane.Game.Templates.Stages;

/// <summary>What every stage has: a walled area, scenery from its own atlas, weather, fog and light.</summary>
internal abstract class StageRecipe(string name)
{
    /// <summary>How far the scenery reaches past the area: more than a camera at its edge can see.</summary>
    private static readonly Vector2 _outskirts = new(28, 44);

    /// <summary>A dash covers 4 units in one physics step, and must not get through.</summary>
    private const float WallThickness = 12;

    private const float LampRadius = 18;

    /// <summary>The name of the template and of its atlas.</summary>
    public string Name => name;

    public required Vector2 Size { get; init; }

    public required Color Fog { get; init; }

    public Color Light { get; init; } = Color.White;

    /// <summary>A lamp over the middle. It has every fighter drawn twice, so it is for stages without a crowd.</summary>
    public Color? Lamp { get; init; }

    public int Motes { get; init; } = 14;

    public Vector2 Wind { get; init; } = new(0.4f, 1.2f);

    /// <summary>Gives each stage a layout of its own.</summary>
    protected int Seed { get; } = name.Sum(letter => letter);

    protected Rect Area => Rect.FromCenter(Vector2.Zero, Size);

    protected Rect Extent => Rect.FromCenter(Vector2.Zero, Size + 2 * _outskirts);

    public void Build(SceneObject root)
    {
        var painter = new SceneryPainter(root, name, Seed);
        Paint(painter);
        AddWalls(root);
        if (Lamp is { } lamp)
        {
            root.AddLamp(lamp, LampRadius);
        }

        root.AddChild("Weather")
            .Add(new Weather(painter.Sprite("Mote"), Motes, Wind) { SortingOrder = DrawOrder.Effects });

        var fog = root.AddSprite("Fog", painter.Sprite("Fog"), DrawOrder.Fog);
        fog.Color = Fog;
        var area = root.AddChild("Area").Add(new BoxCollider { Size = Size, IsTrigger = true, AcceptedLayers = 0 });
        root.Add(new Stage(area, fog.Transform) { globalLightColor = Light });
    }

    protected abstract void Paint(SceneryPainter painter);

    private void AddWalls(SceneObject root)
    {
        var around = Size + new Vector2(2 * WallThickness);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var wall = root.AddChild("Wall", (side * (Size + new Vector2(WallThickness)) / 2).ToVector3());
            wall.Layer = LayerName.Obstacle.Index();
            var size = side.X == 0 ? around with { Y = WallThickness } : around with { X = WallThickness };
            wall.Add(new BoxCollider { Size = size });
        }
    }
}
