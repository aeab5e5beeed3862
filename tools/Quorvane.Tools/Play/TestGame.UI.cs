namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    /// <summary>Long enough for a popup to spring open.</summary>
    private const double EntranceSeconds = 0.5;

    /// <summary>Every text on show, from the lowest screen to the topmost popup.</summary>
    public IReadOnlyList<string> Texts => [.. ShownTexts.Labels.Select(label => label.Text)];

    /// <summary>The active button of that name that is drawn last: that of the topmost popup.</summary>
    public Button Button(string name, Component? within = null) =>
        Buttons(within).FindLast(button => button.SceneObject.Name == name) ?? throw new InvalidOperationException(
            $"No button \"{name}\" among: {string.Join(", ", Buttons(within).Select(button => button.SceneObject))}");

    /// <inheritdoc cref="Click(UIElement)"/>
    public void Click(string buttonName, Component? within = null) => Click(Button(buttonName, within));

    /// <summary>
    /// Clicks it with the pointer once it has made its entrance, and fails if something else is in the way.
    /// </summary>
    public void Click(UIElement element)
    {
        for (var left = FramesIn(EntranceSeconds); !IsInReach(element); left--)
        {
            if (left == 0)
            {
                var obstacle = Canvas.TopGraphicAt(element.Rect.ScreenCenter);
                throw new InvalidOperationException(
                    $"A click on {element} would hit {obstacle} of {obstacle?.SceneObject.GetInParents<UIView>()}.");
            }

            Step();
        }

        Click(element.Rect.ScreenCenter);
    }

    /// <summary>Turns the wheel over it and lets it come to rest. Negative notches scroll down.</summary>
    public void Scroll(UIElement element, float notches)
    {
        Host.Input.MoveMouse(element.Rect.ScreenCenter);
        Host.Input.TurnWheel(notches);
        Play(EntranceSeconds);
    }

    private static List<Button> Buttons(Component? within) =>
        within?.SceneObject.GetAllInChildren<Button>() ?? World.FindAll<Button>();

    private static bool IsInReach(UIElement element)
    {
        element.Rect.LayOut();
        return Canvas.TopGraphicAt(element.Rect.ScreenCenter)?.Transform.IsWithin(element.Transform) == true;
    }
}
