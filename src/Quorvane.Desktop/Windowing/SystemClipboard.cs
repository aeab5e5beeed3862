using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>The desktop's clipboard. It works while a window is open.</summary>
public sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
