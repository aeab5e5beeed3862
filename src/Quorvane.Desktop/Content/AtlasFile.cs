/*
 * Parses an atlas's JSON index and turns it into a SpriteAtlas. Textures are made first, in page
 * order, because each sprite picks its own by page number. No pixels are read at that point: a
 * texture is handed a delegate that decodes its image. All pages decode into one shared buffer, so
 * a result holds only until the next decode.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quorvane.Desktop.Content;

/// <summary>An atlas's index as the content build writes it: y points down there, and up in the engine.</summary>
internal sealed record AtlasFile(AtlasFile.PageEntry[] Pages, AtlasFile.Entry[] Sprites)
{
    public static AtlasFile Read(string file) =>
        JsonSerializer.Deserialize<AtlasFile>(File.ReadAllBytes(file), JsonSerializerOptions.Web)
        ?? throw new InvalidDataException($"{file} is not an atlas index.");

    public SpriteAtlas ToAtlas(string file)
    {
        var textures = Array.ConvertAll(Pages, page => page.ToTexture(Path.GetDirectoryName(file)!));
        var sprites = Array.ConvertAll(Sprites, entry => entry.ToSprite(textures[entry.Page]));
        return new SpriteAtlas(Path.GetFileNameWithoutExtension(file), sprites);
    }

    internal sealed record PageEntry(string File, int Width, int Height)
    {
        private const int LargestSide = 2048;

        // Fresh memory for every page would cost more time than the decoding, and stay with the process.
        private static readonly Lazy<byte[]> _pixels =
            new(() => GC.AllocateUninitializedArray<byte>(LargestSide * LargestSide * Texture.BytesPerPixel));

        public Texture ToTexture(string folder) => new(File, Width, Height, () => Decode(Path.Combine(folder, File)));

        private byte[] Decode(string path)
        {
            // The buffer has a fixed size, so the page's size is checked before anything is
            // written. A codec that is null gives null, not Success, and ends in the same
            // exception. The array returned is the whole buffer, of which only the beginning
            // belongs to this page.
            using var codec = SKCodec.Create(path);
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return format.BytesSize64 <= _pixels.Value.Length
                && codec?.GetPixels(format, _pixels.Value) == SKCodecResult.Success
                ? _pixels.Value
                : throw new InvalidDataException($"{path} is missing or does not match its index.");
        }
    }

    internal sealed record Entry(
        string Name, string Folder, int Page,
        int X, int Y, int Width, int Height,
        int TrimLeft, int TrimTop, int FullWidth, int FullHeight,
        float PivotX, float PivotY, float[] Slice, float PixelsPerUnit, float Scale)
    {
        /// <summary>
        /// Measures from the top become measures from the bottom: on a page 1024 high, a sprite
        /// with Y 100 and Height 50 gets the rect's y 874. A Slice without exactly four numbers
        /// gives no border.
        /// </summary>
        public Sprite ToSprite(Texture page) => new()
        {
            Name = Name,
            Texture = page,
            TextureRect = new Rect(X, page.Height - Y - Height, Width, Height),
            Size = new Vector2(FullWidth, FullHeight),
            TrimOffset = new Vector2(TrimLeft, FullHeight - TrimTop - Height),
            Pivot = new Vector2(PivotX, FullHeight - PivotY),
            Border = Slice is [var left, var top, var right, var bottom] ? new(left, bottom, right, top) : default,
            PixelsPerUnit = PixelsPerUnit,
            PackScale = Scale,
        };
    }
}
