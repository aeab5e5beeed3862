namespace Quorvane.Engine.Content;

/// <summary>A named picture on a texture. Its measures are in texture pixels, y up.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    public required Texture Texture { get; init; }

    /// <summary>Where the trimmed picture lies, measured from the texture's bottom left.</summary>
    public required Rect TextureRect { get; init; }

    /// <summary>The size before transparent margins were trimmed.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>From the untrimmed bottom left to the trimmed one.</summary>
    public Vector2 TrimOffset { get; init; }

    /// <summary>From the untrimmed bottom left to the point that sits on the object's position.</summary>
    public required Vector2 Pivot { get; init; }

    /// <summary>The nine-slice borders: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>Texture pixels to a pixel of the design grid.</summary>
    public float PackScale { get; init; } = 1;

    /// <summary>The untrimmed size on the design grid.</summary>
    public Vector2 GridSize => Size / PackScale;

    /// <summary>The untrimmed picture in world units, around the pivot.</summary>
    public Rect Bounds => new(-Pivot / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The trimmed picture in world units, around the pivot: the quad that is drawn.</summary>
    public Rect Quad => new((TrimOffset - Pivot) / PixelsPerUnit, TextureRect.Size / PixelsPerUnit);

    /// <summary>The trimmed picture in texture coordinates, with (0, 0) at the bottom left.</summary>
    public Rect UV => new(TextureRect.Min / TextureSize, TextureRect.Size / TextureSize);

    private Vector2 TextureSize => new(Texture.Width, Texture.Height);

    /// <summary>Cuts an untrimmed sheet into equal cells, row by row from the top left.</summary>
    public Sprite[] Cut(int columns, int rows)
    {
        var cell = TextureRect.Size / new Vector2(columns, rows);
        return [.. Enumerable.Range(0, columns * rows).Select(index => new Sprite
        {
            Name = $"{Name}_{index}",
            Texture = Texture,
            TextureRect = new Rect(
                TextureRect.Min + cell * new Vector2(index % columns, rows - 1 - index / columns), cell),
            Size = cell,
            Pivot = cell / 2,
            PixelsPerUnit = PixelsPerUnit,
            PackScale = PackScale,
        })];
    }

    public override string ToString() => Name;
}
