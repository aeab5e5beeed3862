using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Desktop.Startup;

/// <summary>
/// Compiles the game's own code on a spare core while the logo shows, so that the title and the first stage do not
/// stop to compile what they run for the first time. What the game reaches first is compiled again, as usual, only if
/// it gets there before this does.
/// </summary>
internal static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start(params Assembly[] assemblies) =>
        new Thread(() => Compile(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        }.Start();

    private static void Compile(Assembly[] assemblies)
    {
        var watch = Stopwatch.StartNew();
        var methods = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters || !IsOnTheWayIn(type))
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    methods++;
                }
            }
        }

        Log.Info($"Compiled {methods} methods ahead in {watch.ElapsedMilliseconds} ms.");
    }

    // Popups and developer scenes wait until they are opened: compiled ahead, they would only cost memory.
    private static bool IsOnTheWayIn(Type type) =>
        type.Namespace is not { } space
        || !(space.StartsWith("Quorvane.Game.UI", StringComparison.Ordinal)
            || space.StartsWith("Quorvane.Game.DevTools", StringComparison.Ordinal));
}
