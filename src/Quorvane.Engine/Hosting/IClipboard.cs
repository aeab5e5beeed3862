namespace Quorvane.Engine.Hosting;

/// <summary>The text that copy and paste share.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a game with no window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
