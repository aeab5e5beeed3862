using Quorvane.Game.Art.Scenery;

namespace Quorvane.Game.Templates.Stages;

/// <summary>Places the sprites of one stage's atlas. With its own dice, a stage looks alike at each visit.</summary>
internal sealed class SceneryPainter(SceneObject root, string atlas, int seed)
{
    private const float SizeVariation = 0.14f;

    private static readonly Color _deepestShade = Color.Hex(0x98a0d0);

    private readonly Random _dice = new(seed);
    private readonly SceneObject _props = root.AddChild("Props");

    public GroundLayer Ground { get; } = root.AddChild("Ground")
        .Add(new GroundLayer { SortingOrder = DrawOrder.Ground, Material = Materials.LitGround });

    public Sprite Sprite(string name) => Assets.Sprite(atlas, name);

    /// <summary>The sprites numbered after a name: "Tall1", "Tall2" and so on.</summary>
    public Sprite[] Set(string name) =>
    [
        .. Assets.Require<SpriteAtlas>($"{SpriteAtlas.Folder}/{atlas}").Sprites
            .Where(sprite => sprite.Name.StartsWith(name, StringComparison.Ordinal))
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal),
    ];

    public float Between(float min, float max) => _dice.Between(min, max);

    public Sprite Pick(Sprite[] sprites) => sprites[_dice.Next(sprites.Length)];

    /// <summary>One point in each cell of a grid: irregular, but with neither heaps nor bare stretches.</summary>
    public IEnumerable<Vector2> Spread(Rect area, float spacing, float looseness = 1)
    {
        for (var y = area.Top - spacing / 2; y > area.Y; y -= spacing)
        {
            for (var x = area.X + spacing / 2; x < area.Right; x += spacing)
            {
                yield return new Vector2(x, y) + new Vector2(Between(-1, 1), Between(-1, 1)) * spacing * looseness / 2;
            }
        }
    }

    /// <summary>Lays one of the sprites flat at each point.</summary>
    public void Strew(Sprite[] sprites, IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            Ground.Lay(Varied(Pick(sprites), point));
        }
    }

    /// <summary>Stands one of the sprites on the point, a little larger or smaller than drawn.</summary>
    public void Plant(Sprite[] sprites, Vector2 point, float gloom = 0, float scale = 1) =>
        Stand(Varied(Pick(sprites), point, scale), Color.Lerp(Color.White, _deepestShade, gloom));

    public void Stand(Sprite sprite, Vector2 point) =>
        Stand(new Stamp(sprite, Matrix3x2.CreateTranslation(point)), Color.White);

    private void Stand(Stamp stamp, Color tint) =>
        _props.Add(new Prop(stamp, tint) { Material = Materials.LitBlocker });

    private Stamp Varied(Sprite sprite, Vector2 point, float scale = 1)
    {
        var size = scale * (1 + Between(-SizeVariation, SizeVariation));
        return new Stamp(sprite, Matrix3x2.CreateScale(size) with { Translation = point });
    }
}
