using System.Runtime.InteropServices;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>Changes the values of a save record in place.</summary>
internal static class RecordEditing
{
    public static void CutTo(this ref int value, int cap) => value = Math.Min(value, cap);

    /// <summary>The entries of a stored list, which has none when it is absent.</summary>
    public static Span<T> Entries<T>(this List<T>? list) => CollectionsMarshal.AsSpan(list);
}
