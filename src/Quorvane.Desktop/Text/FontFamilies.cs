namespace Quorvane.Desktop.Text;

/// <summary>The installed families to try for each writing system: Debian's first, then other systems' own.</summary>
internal static class FontFamilies
{
    private static readonly string[] Display = ["M PLUS 1"];
    private static readonly string[] European = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    private const int FirstHanCodePoint = 0x2E80;
    private const int FirstKanaCodePoint = 0x3040;
    private const int LastKanaCodePoint = 0x30FF;

    /// <summary>The families for one character, best first.</summary>
    public static IEnumerable<string> For(int codePoint, WritingSystem system)
    {
        // The display font has some Han characters and lacks others: outside Japanese a word would mix two fonts.
        var isHan = codePoint is >= FirstHanCodePoint and (< FirstKanaCodePoint or > LastKanaCodePoint);
        string[] first = system switch
        {
            WritingSystem.Japanese => Display,
            WritingSystem.Korean when isHan => Korean,
            WritingSystem.TraditionalChinese when isHan => Traditional,
            _ when isHan => Simplified,
            _ => Display,
        };
        return [.. first, .. European, .. Thai, .. Japanese, .. Simplified, .. Traditional, .. Korean];
    }
}
