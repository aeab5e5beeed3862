namespace Quorvane.Engine.Text;

/// <summary>Decides which font is asked first: the same character is drawn differently in Japan and in China.</summary>
public enum WritingSystem
{
    /// <summary>Any script whose letters are not shared with another: Latin, Cyrillic, Thai.</summary>
    Alphabetic,
    Korean,
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}
