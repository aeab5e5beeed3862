namespace Quorvane.Tools.Play;

/// <summary>
/// A game that is worked by pointer and keyboard, and that stands still between the calls. Points are in pixels of the
/// display, from its bottom left.
/// </summary>
public interface IControls
{
    void Play(double seconds);

    void MoveMouse(Vector2 point);

    void Glide(Vector2 to);

    void Press(Vector2 point);

    void Release();

    void Click(Vector2 point);

    void Scroll(UIElement element, float notches);

    void Strike(Key key);
}
