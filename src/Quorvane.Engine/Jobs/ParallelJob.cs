using System.Runtime.ExceptionServices;

namespace Quorvane.Engine.Jobs;

/// <summary>
/// The same small computation over many items, shared between the calling thread and the thread pool in batches.
/// Keep one job and refill it for every run: once its buffer has grown it allocates nothing.
/// </summary>
/// <typeparam name="TItem">The inputs and outputs of one item.</typeparam>
public abstract class ParallelJob<TItem> : IThreadPoolWorkItem
    where TItem : struct
{
    public const int BatchSize = 64;

    // Waking a thread takes longer than computing fewer than these.
    private const int BatchesPerWorker = 16;

    private TItem[] _items = new TItem[BatchSize];
    private int _unclaimedBatches;
    private int _unfinishedBatches;
    private ExceptionDispatchInfo? _failure;

    public int Count { get; private set; }

    public Span<TItem> Items => _items.AsSpan(0, Count);

    public void Add(in TItem item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
        }

        _items[Count++] = item;
    }

    public void Clear()
    {
        Items.Clear();
        Count = 0;
    }

    /// <summary>Computes every item and returns when all are done.</summary>
    public void Run()
    {
        Schedule();
        Complete();
    }

    /// <summary>Sets the workers going. Leave the items alone until <see cref="Complete"/> has returned.</summary>
    public void Schedule()
    {
        var batches = (Count + BatchSize - 1) / BatchSize;
        _unfinishedBatches = batches;
        Volatile.Write(ref _unclaimedBatches, batches);

        // The calling thread takes a share too, so a small job never leaves it.
        var workers = Math.Min(batches / BatchesPerWorker, Environment.ProcessorCount - 1);
        for (var i = 0; i < workers; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Works off whatever no worker has taken, waits for the rest, and rethrows an item's exception.</summary>
    public void Complete()
    {
        RunUnclaimedBatches();

        var spinner = default(SpinWait);
        while (Volatile.Read(ref _unfinishedBatches) > 0)
        {
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        Interlocked.Exchange(ref _failure, null)?.Throw();
    }

    void IThreadPoolWorkItem.Execute() => RunUnclaimedBatches();

    /// <summary>Computes one item. Runs on any thread: touch only the item and the job's own fields.</summary>
    protected abstract void Compute(ref TItem item);

    private void RunUnclaimedBatches()
    {
        int batch;
        while ((batch = Interlocked.Decrement(ref _unclaimedBatches)) >= 0)
        {
            try
            {
                var start = batch * BatchSize;
                foreach (ref var item in _items.AsSpan(start, Math.Min(BatchSize, Count - start)))
                {
                    Compute(ref item);
                }
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }

            Interlocked.Decrement(ref _unfinishedBatches);
        }
    }
}
