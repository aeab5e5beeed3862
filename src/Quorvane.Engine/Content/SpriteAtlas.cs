/*
 * Looks sprites up by name through an index built once, at construction.
 */
namespace Quorvane.Engine.Content;

/// <summary>Sprites that were packed together.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyList<Sprite> sprites)
{
    public const string Folder = "SpriteAtlas";

    /// <summary>
    /// Construction throws if two sprites share a name.
    /// </summary>
    private readonly Dictionary<string, Sprite> _byName = sprites.ToDictionary(sprite => sprite.Name);

    public string Name => name;

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>
    /// Null when no name matches exactly, case included.
    /// </summary>
    public Sprite? Find(string spriteName) => _byName.GetValueOrDefault(spriteName);
}
