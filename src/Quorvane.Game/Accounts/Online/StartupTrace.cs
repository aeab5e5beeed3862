namespace Quorvane.Game.Accounts.Online;

/// <summary>The numbers in the trace codes of one start-up request.</summary>
public readonly record struct RequestCodes(int Sent, int Answered, int Failed, int Dialog);

/// <summary>One step of the start-up: announces its progress, and repeats its requests until they succeed.</summary>
/// <remarks>The numbers are the fixed labels of <see cref="TraceCode"/>.</remarks>
public sealed class StartupTrace(string owner, string step)
{
    /// <summary>Where a start-up that must not go on stays.</summary>
    public static Wait Forever { get; } = Wait.While(() => true);

    /// <summary>Opens a dialog and waits until the player has closed it.</summary>
    public static Wait UntilClosed(Action<Action<bool>> openDialog)
    {
        var isOpen = true;
        openDialog(_ => isOpen = false);
        return Wait.While(() => isOpen);
    }

    public void Publish(int number, string? text = null) => GameInitialize.Publish(new(owner, step, number), text);

    /// <summary>Shows each failure and sends the request again when the dialog closes.</summary>
    /// <returns>A call that is answered only by a success.</returns>
    public BackendCall<T> Insist<T>(Func<BackendCall<T>> send, RequestCodes codes, string? text = null)
    {
        var success = new BackendCall<T>();
        AccountManager.Instance.StartCoroutine(Repeat());
        return success;

        IEnumerator Repeat()
        {
            while (true)
            {
                Publish(codes.Sent, text);
                var attempt = send();
                yield return attempt;
                if (attempt.Error is not { } error)
                {
                    Publish(codes.Answered);
                    success.Answer(attempt.Result, null);
                    yield break;
                }

                Publish(codes.Failed);
                yield return ShowFailure(error, codes.Dialog);
            }
        }
    }

    private Wait ShowFailure(BackendError error, int number)
    {
        if (error.Code == BackendErrorCode.AccountBanned)
        {
            Account.AccountBanned();
            return Forever;
        }

        return UntilClosed(closed => UIPopupMessage.Instance.OpenErrorPopup(error, closed, owner, step, number));
    }
}
