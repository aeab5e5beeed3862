namespace Quorvane.Game.Accounts.Peers;

/// <summary>Runs backend work behind the busy indicator, which blocks all input, and then reports back.</summary>
internal static class Busy
{
    public static void While(IEnumerator work, Action done) =>
        AccountManager.Instance.StartCoroutine(Run(work, done, pauses: false));

    /// <summary>The game stands still meanwhile.</summary>
    public static void PausedWhile(IEnumerator work, Action done) =>
        AccountManager.Instance.StartCoroutine(Run(work, done, pauses: true));

    private static IEnumerator Run(IEnumerator work, Action done, bool pauses)
    {
        UIPopupIndicator.Instance.OpenPopup(null);
        if (pauses)
        {
            // A restart stops this routine but closes the indicator, so that is what must hold the pause.
            UIPopupIndicator.Instance.PauseUntilClosed();
        }

        // As a routine of its own, work that throws still ends, and the player gets their input back.
        yield return AccountManager.Instance.StartCoroutine(work);
        UIPopupIndicator.ForceClose();
        done();
    }
}
