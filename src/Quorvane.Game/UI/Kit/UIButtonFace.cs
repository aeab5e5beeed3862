/*
 * Polls the button's state after the frame and poses the face to match, with the same pass run on
 * enabling so that the grey is up to date at once.
 */
namespace Quorvane.Game.UI;

/// <summary>Sinks a button's face while it is pressed, and turns it grey while it is unavailable.</summary>
public sealed class UIButtonFace(GraphicGroup face) : Component
{
    public const float PressedScale = 0.94f;

    private const float SinkDepth = 4;

    private Button _button = null!;
    private bool _isSunk;

    public bool GreysWhenUnavailable { get; set; } = true;

    protected override void OnCreated() => _button = SceneObject.Require<Button>();

    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        face.Material = GreysWhenUnavailable && !_button.Interactable ? Materials.GreyScale : null;
        // Writes the pose only on a change, which leaves the face's scale free for the rebound
        // tween from UIKit.Pressable.
        if (_isSunk != _button.IsPressed)
        {
            _isSunk = _button.IsPressed;
            face.Rect.Position = new Vector2(0, _isSunk ? -SinkDepth : 0);
            face.Scaled(_isSunk ? PressedScale : 1);
        }
    }
}
