namespace Quorvane.Game.Accounts.Online;

/// <summary>A request on its way. A routine yields it to wait for the answer, which is a result or an error.</summary>
public sealed class BackendCall<T> : WaitCondition
{
    private bool _isAnswered;

    public override bool KeepWaiting => !_isAnswered;

    public BackendError? Error { get; private set; }

    /// <summary>Meaningful once the call is answered without an <see cref="Error"/>.</summary>
    public T Result { get; private set; } = default!;

    internal void Answer(T result, BackendError? error) => (Result, Error, _isAnswered) = (result, error, true);
}
