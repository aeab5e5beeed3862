namespace Quorvane.Game.Events;

/// <summary>The game's one publish-and-subscribe hub. An event is a small record, told apart by its type.</summary>
public sealed class EventAggregator : LazySingleton<EventAggregator>
{
    private readonly Dictionary<Type, Delegate> _delegates = [];

    /// <summary>Adds the handler at the end; one that is subscribed already moves there.</summary>
    public void Subscribe<T>(Action<T> handler) where T : struct =>
        _delegates[typeof(T)] = HandlersOf<T>() - handler + handler;

    public void Unsubscribe<T>(Action<T> handler) where T : struct
    {
        if (HandlersOf<T>() - handler is { } others)
        {
            _delegates[typeof(T)] = others;
        }
        else
        {
            _delegates.Remove(typeof(T));
        }
    }

    /// <summary>Calls the handlers as they stand now, in order. One that throws ends the publishing.</summary>
    public void Publish<T>(T record) where T : struct => HandlersOf<T>()?.Invoke(record);

    private Action<T>? HandlersOf<T>() => (Action<T>?)_delegates.GetValueOrDefault(typeof(T));
}
