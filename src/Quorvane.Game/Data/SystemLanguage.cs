namespace Quorvane.Game.Data;

/// <summary>Picks the game's language for a locale of the operating system.</summary>
public static class SystemLanguage
{
    /// <param name="locale">A name such as "pt-BR" or "zh_TW.UTF-8". Languages not on offer give English.</param>
    public static Language Of(string locale) => locale.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["ko", ..] => Language.Korean,
        ["de", ..] => Language.German,
        ["fr", ..] => Language.French,
        ["ru", ..] => Language.Russian,
        ["es", ..] => Language.Spanish,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["pl", ..] => Language.Polish,
        ["th", ..] => Language.Thai,
        ["pt", ..] => Language.Portuguese,
        ["vi", ..] => Language.Vietnamese,
        _ => Language.English,
    };
}
