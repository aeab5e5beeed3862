/*
 * Copies the label's text without its markup tags, then confirms with a toast and a haptic tap.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Game.UI;

/// <summary>Puts its label's text on the clipboard when it is clicked.</summary>
public sealed partial class UITextCopy : Component, IClickHandler
{
    private Label _text = null!;

    /// <summary>
    /// The lazy match stops at the first closing bracket; a greedy one would also swallow the words
    /// between two tags.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags { get; }

    public void OnClicked()
    {
        if (UIInput.IsAllowed)
        {
            Host.Current.Options.Clipboard.Text = Tags.Replace(_text.Text, "");
            UIPopupToast.Instance.ShowTextKey("ClipboardCopy");
            UIInput.Tap();
        }
    }

    protected override void OnCreated()
    {
        _text = SceneObject.Require<Label>();
        _text.BlocksPointer = true;
    }
}
