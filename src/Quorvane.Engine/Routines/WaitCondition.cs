namespace Quorvane.Engine.Routines;

/// <summary>
/// A wait that is asked when it is yielded and then once a frame. If it is over at once, no frame is lost.
/// </summary>
public abstract class WaitCondition : Wait
{
    public abstract bool KeepWaiting { get; }
}
