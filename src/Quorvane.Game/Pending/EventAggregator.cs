/*
 * Accepts messages of any type through one shared object and passes them to nobody.
 */
namespace Quorvane.Game.Foundation;

public sealed class EventAggregator : LazySingleton<EventAggregator>
{
    public void Publish<T>(T message)
    {
    }
}
