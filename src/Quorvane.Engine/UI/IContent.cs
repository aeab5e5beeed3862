namespace Quorvane.Engine.UI;

/// <summary>A component that knows how large its <see cref="UIRect"/> should be to hug it.</summary>
public interface IContent
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
