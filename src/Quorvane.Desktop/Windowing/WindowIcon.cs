/*
 * Copies a sprite out of its texture into the middle of a transparent square, so that it keeps its
 * shape, and gives that to SDL as the window's icon.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>Shows a sprite in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int BytesPerPixel = Texture.BytesPerPixel;

    public static void Set(SDL_Window* window, Sprite sprite)
    {
        var (texture, area) = (sprite.Texture, sprite.TextureRect);
        var (width, height) = ((int)area.Width, (int)area.Height);
        var side = Math.Max(width, height);
        var page = texture.ReadPixels();
        var square = new byte[side * side * BytesPerPixel];
        for (var row = 0; row < height; row++)
        {
            // The area is measured from the texture's bottom but rows are read from its top: in a
            // texture 100 high, a Top of 90 starts at row 10.
            var from = (texture.Height - (int)area.Top + row) * texture.Width + (int)area.X;
            var to = ((side - height) / 2 + row) * side + (side - width) / 2;
            page.Slice(from * BytesPerPixel, width * BytesPerPixel).CopyTo(square.AsSpan(to * BytesPerPixel));
        }

        // The surface uses the array in place, so it stays pinned until the surface is destroyed.
        fixed (byte* pixels = square)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * BytesPerPixel);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
