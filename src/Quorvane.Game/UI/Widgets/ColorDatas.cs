namespace Quorvane.Game.UI;

/// <summary>A list of colours kept on an object.</summary>
public sealed class ColorDatas(params Color[] colors) : Component
{
    public Color GetColor(int index) => index >= 0 && index < colors.Length ? colors[index] : Color.White;
}
