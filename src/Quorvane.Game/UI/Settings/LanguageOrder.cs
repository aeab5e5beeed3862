namespace Quorvane.Game.UI;

/// <summary>The languages in the order of their buttons. Each has the name of a <see cref="Language"/>.</summary>
public enum LanguageOrder
{
    English,
    Korean,
    German,
    French,
    Russian,
    Spanish,
    Italian,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    Polish,
    Thai,
    Portuguese,
    Vietnamese,
    End,
}
