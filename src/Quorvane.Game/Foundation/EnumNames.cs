namespace Quorvane.Game.Foundation;

/// <summary>Cached member names, which also name scenes, layers, save sections and state routines.</summary>
public static class EnumNames
{
    public static string Name<T>(T value) where T : struct, Enum => Cache<T>.Names[value];

    private static class Cache<T> where T : struct, Enum
    {
        public static readonly Dictionary<T, string> Names =
            Enum.GetValues<T>().ToDictionary(value => value, value => value.ToString());
    }
}
