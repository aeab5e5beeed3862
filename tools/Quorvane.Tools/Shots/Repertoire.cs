using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>All the scenes that there are pictures of.</summary>
public static class Repertoire
{
    private static readonly string[] _locales =
        ["en", "ko", "de", "fr", "ru", "es", "it", "ja", "zh-CN", "pl", "th", "pt", "vi", "zh-TW"];

    private static IEnumerable<IShotSet> Sets =>
        typeof(Repertoire).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IShotSet)Activator.CreateInstance(type)!);

    /// <summary>Offers every scene to the studio, as a player of that language would see it.</summary>
    public static void Perform(Studio studio, Language language)
    {
        var usualLocale = TestGameOptions.DefaultLocale;
        TestGameOptions.DefaultLocale = _locales.First(tag => SystemLanguage.Of(tag) == language);
        try
        {
            foreach (var set in Sets)
            {
                set.Shoot(studio);
            }
        }
        finally
        {
            TestGameOptions.DefaultLocale = usualLocale;
        }
    }
}
