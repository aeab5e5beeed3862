namespace Quorvane.Game.Data;

/// <summary>The languages of the texts. The settings file stores the numbers.</summary>
public enum Language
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
    Polish,
    Thai,
    Portuguese,
    Vietnamese,
    ChineseTraditional,
    End,
}
