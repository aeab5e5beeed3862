/*
 * Shows a text with one button and hands the answer to an optional callback. The public overloads
 * turn a key or a backend error into text and all end in Open, which fills the dialog before
 * opening it. The error overloads also append a code made from the file, member and line that the
 * caller passes.
 */
using Quorvane.Backend;

namespace Quorvane.Game.UI;

/// <summary>The one message and error dialog. Its button answers yes and the back key no.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupMessage : PopupSingleton<UIPopupMessage>
{
    public void OpenPopup(string message, Action<bool>? resultCallback = null) =>
        Open(message, isError: false, resultCallback);

    public void OpenPopupKey(string key, Action<bool>? resultCallback = null) =>
        OpenPopup(Localization.Instance.GetData(key), resultCallback);

    /// <summary>Shows the message with a code that tells support where it came from.</summary>
    public void OpenErrorPopup(
        string message, Action<bool>? resultCallback, string filePath, string memberName, int lineNumber) =>
        Open($"{message}\nCODE:{new TraceCode(filePath, memberName, lineNumber)}", isError: true, resultCallback);

    public void OpenErrorPopupKey(
        string key, Action<bool>? resultCallback, string filePath, string memberName, int lineNumber) =>
        OpenErrorPopup(Localization.Instance.GetData(key), resultCallback, filePath, memberName, lineNumber);

    /// <summary>
    /// The code, the message and the trace code each start a line of their own.
    /// </summary>
    public void OpenErrorPopup(
        BackendError error, Action<bool>? resultCallback, string filePath, string memberName, int lineNumber) =>
        OpenErrorPopup($"{error.Code}\n{error.Message}", resultCallback, filePath, memberName, lineNumber);

    protected override void OnCreated()
    {
        base.OnCreated();
        _confirm.Clicked += OnClickConfirm;
    }

    private void Open(string message, bool isError, Action<bool>? resultCallback)
    {
        _message.Text = message;
        _warning.SceneObject.SetActive(isError);
        // The argument is a callback and not a string, so this picks the inherited OpenPopup and
        // does not loop back.
        OpenPopup(resultCallback);
    }

    private void OnClickConfirm() => ClosePopup(true);
}
