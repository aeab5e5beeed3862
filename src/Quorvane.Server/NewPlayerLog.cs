namespace Quorvane.Server;

/// <summary>
/// When each address made its new players of the last window. One more may be made once the oldest of them is out of
/// the window, and a refused caller is told exactly when that is.
/// </summary>
internal sealed class NewPlayerLog(int perWindow, TimeSpan window, TimeProvider clock)
    : CallerLedger<NewPlayerLog.Made>(clock)
{
    protected override Made Unspent(TimeSpan now) => new();

    protected override bool TrySpend(Made made, TimeSpan now, out TimeSpan wait)
    {
        while (made.Times.TryPeek(out var oldest) && oldest + window <= now)
        {
            made.Times.Dequeue();
        }

        if (made.Times.Count < perWindow)
        {
            made.Times.Enqueue(now);
            made.Newest = now;
            wait = TimeSpan.Zero;
            return true;
        }

        // With no new player allowed at all there is no oldest one to wait for: the caller hears of a whole window.
        wait = made.Times.TryPeek(out var first) ? first + window - now : window;
        return false;
    }

    protected override bool IsRestored(Made made, TimeSpan now) => made.Newest + window <= now;

    internal sealed class Made
    {
        public Queue<TimeSpan> Times { get; } = new();

        public TimeSpan Newest { get; set; } = TimeSpan.MinValue;
    }
}
