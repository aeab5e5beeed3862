namespace Quorvane.Game.UI;

/// <summary>A screen or a popup, as the <see cref="UIManager"/> sees it.</summary>
public interface IUIMainBase
{
    Transform Transform { get; }

    Canvas Canvas { get; }
}
