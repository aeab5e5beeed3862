using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvane.Game.Accounts.Saves;

namespace Quorvane.Desktop.Startup;

/// <summary>
/// Writes and reads each kind of save record once on a spare core while the logo shows. The serializer compiles code
/// of its own for every field of a record the first time it meets it, and the title, which reads the save, would
/// otherwise stop for that in sight of the player.
/// </summary>
internal static class SaveWarmup
{
    public static void Start() =>
        new Thread(() =>
        {
            var watch = Stopwatch.StartNew();
            var records = RehearseSaves();
            Log.Info($"Rehearsed {records} kinds of save record in {watch.ElapsedMilliseconds} ms.");
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Save warm-up",
        }.Start();

    private static int RehearseSaves()
    {
        var write = typeof(Json).GetMethod(nameof(Json.Write))!;
        var read = typeof(Json).GetMethod(nameof(Json.Read))!;
        var records = 0;
        foreach (var type in typeof(AccountSaveData).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(AccountSaveData).Namespace && type.Name.EndsWith("SaveData", StringComparison.Ordinal)
                && !type.IsAbstract && !type.ContainsGenericParameters)
            {
                try
                {
                    var text = write.MakeGenericMethod(type).Invoke(null, [Sample(type, depth: 0)]);
                    read.MakeGenericMethod(type).Invoke(null, [text]);
                    records++;
                }
                catch (Exception exception) when (exception is TargetInvocationException or ArgumentException
                    or NotSupportedException or MissingMethodException or InvalidCastException)
                {
                    // A record that this cannot fill is compiled when the game first reads it, as it always was.
                }
            }
        }

        return records;
    }

    // Every list and dictionary gets one entry, so that the fields of what they hold are written and read as well.
    private static object? Sample(Type type, int depth)
    {
        const int Deepest = 6;
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsPrimitive || type.IsEnum || type.IsPointer || depth > Deepest || type.IsAbstract
            || type.IsInterface)
        {
            return type.IsValueType ? RuntimeHelpers.GetUninitializedObject(type) : null;
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Sample(inner, depth + 1);
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth + 1), 0);
            return array;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Sample(type.GenericTypeArguments[0], depth + 1));
            return list;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            if (Sample(type.GenericTypeArguments[0], depth + 1) is { } key)
            {
                dictionary.Add(key, Sample(type.GenericTypeArguments[1], depth + 1));
            }

            return dictionary;
        }

        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            return type.IsValueType ? RuntimeHelpers.GetUninitializedObject(type) : null;
        }

        var sample = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(sample, Sample(field.FieldType, depth + 1));
            }
        }

        return sample;
    }
}
