namespace Quorvane.Game.UI;

/// <summary>How an element of the kit looks and what it answers to.</summary>
public static class Styling
{
    /// <summary>Gives it the name by which tests find it.</summary>
    public static T Named<T>(this T element, string name) where T : Component
    {
        element.SceneObject.Name = name;
        return element;
    }

    /// <summary>Starts it inactive.</summary>
    public static T Hidden<T>(this T element) where T : Component
    {
        element.SceneObject.SetActive(false);
        return element;
    }

    public static T Tinted<T>(this T element, Color color) where T : Component
    {
        element.SceneObject.Require<Graphic>().Color = color;
        return element;
    }

    /// <summary>Adds its light to what is behind it.</summary>
    public static T Additive<T>(this T element) where T : Component
    {
        element.Grouped().Material = Materials.Additive;
        return element;
    }

    /// <summary>Stops the pointer. Of themselves only buttons, lists, dialogs and backdrops do.</summary>
    public static T Blocking<T>(this T element) where T : Component
    {
        element.SceneObject.Require<Graphic>().BlocksPointer = true;
        return element;
    }

    /// <summary>The group through which it and its children fade or turn grey together.</summary>
    public static GraphicGroup Grouped(this Component element) =>
        element.SceneObject.Get<GraphicGroup>() ?? element.SceneObject.Add<GraphicGroup>();

    /// <summary>Turns it and its children grey, or gives them their colours back.</summary>
    public static void SetGrey(this Component element, bool isGrey) =>
        element.Grouped().Material = isGrey ? Materials.GreyScale : null;

    /// <summary>Draws it by a sorting order of its own: over the sprites and particles of a lower one.</summary>
    public static T InFront<T>(this T element, int sortingOrder) where T : Component
    {
        element.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = sortingOrder });
        return element;
    }

    /// <summary>Makes a click on it close its popup with a no.</summary>
    public static T ClosingPopup<T>(this T element) where T : Component
    {
        element.Blocking().SceneObject.Add<UIPopupClose>();
        return element;
    }

    /// <summary>
    /// Aligns a text in its rectangle. That shows only if it is wider than the text, or the text wraps.
    /// </summary>
    public static T Aligned<T>(this T text, TextAlignment alignment) where T : Component
    {
        text.SceneObject.Require<Label>().Style.Alignment = alignment;
        return text;
    }

    /// <summary>Fills the width and starts at the left.</summary>
    public static T FromLeft<T>(this T text) where T : Component => text.Wide().Aligned(TextAlignment.Left);

    /// <summary>Shrinks a text that is too long, and never wraps it.</summary>
    public static T OneLine<T>(this T text) where T : Component
    {
        text.SceneObject.Require<Label>().Style.Wraps = false;
        return text;
    }

    /// <summary>Changes a text's outline from ink; clear for none, as on cream.</summary>
    public static T Outlined<T>(this T text, Color color) where T : Component
    {
        text.SceneObject.Require<Label>().Style.OutlineColor = color;
        return text;
    }

    public static void SetTone(this Button button, ButtonTone tone) => button.Image!.Sprite = UIKit.ButtonSprite(tone);

    /// <summary>Makes it live and of the given tone, or dead and grey.</summary>
    public static void SetAvailable(this Button button, bool isAvailable, ButtonTone tone)
    {
        button.Interactable = isAvailable;
        button.SetTone(isAvailable ? tone : ButtonTone.Gray);
    }

    /// <summary>Replaces the usual click; empty for silence.</summary>
    public static UIButton WithSound(this UIButton button, string sound)
    {
        button.SceneObject.Require<UIButtonSound>().soundName = sound;
        return button;
    }

    /// <summary>Repeats the click while the button is held.</summary>
    public static UIButton Repeating(this UIButton button, bool accelerates = true, bool realTime = true)
    {
        button.SceneObject.Add(new UIButtonPressHold(realTime, accelerates));
        return button;
    }

    /// <summary>Keeps its colours while it is not interactable.</summary>
    public static UIButton NeverGrey(this UIButton button)
    {
        button.SceneObject.Require<UIButtonFace>().GreysWhenUnavailable = false;
        return button;
    }
}
