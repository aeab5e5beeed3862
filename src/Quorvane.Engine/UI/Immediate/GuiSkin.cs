namespace Quorvane.Engine.UI.Immediate;

/// <summary>The sliced pictures and the colours of a <see cref="Gui"/>.</summary>
public sealed record GuiSkin(Sprite? Window, Sprite? Well, Sprite? Button, Color Outline, Color Accent);
