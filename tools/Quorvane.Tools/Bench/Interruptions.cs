using System.Runtime;

namespace Quorvane.Tools.Bench;

/// <summary>Work of the runtime's own that stops or slows the game: compiling methods and collecting garbage.</summary>
internal readonly record struct Interruptions(long MethodsCompiled, int Collections, TimeSpan Paused)
{
    /// <summary>Collects what is already garbage, so that every run starts timing from the same heap.</summary>
    public static Interruptions Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Now();
    }

    public static Interruptions Since(Interruptions before)
    {
        var now = Now();
        return new(
            now.MethodsCompiled - before.MethodsCompiled, now.Collections - before.Collections,
            now.Paused - before.Paused);
    }

    public static Interruptions operator +(Interruptions one, Interruptions other) =>
        new(
            one.MethodsCompiled + other.MethodsCompiled, one.Collections + other.Collections,
            one.Paused + other.Paused);

    public override string ToString() =>
        $"{MethodsCompiled} methods compiled, {Collections} collections pausing {Paused.TotalMilliseconds:0.0} ms";

    private static Interruptions Now() =>
        new(JitInfo.GetCompiledMethodCount(), GC.CollectionCount(0), GC.GetTotalPauseDuration());
}
