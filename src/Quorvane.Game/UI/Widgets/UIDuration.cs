namespace Quorvane.Game.UI;

/// <summary>
/// A length of time in its largest whole unit, localised: 90 minutes read as one hour. Until it is given one, the label
/// keeps the text of its look.
/// </summary>
public sealed class UIDuration : LocalizedLabel
{
    private TimeSpan? _span;
    private string _captionKey = "";

    /// <param name="captionKey">The key of a text that goes before it; empty for none.</param>
    public void Show(TimeSpan span, string captionKey = "")
    {
        (_span, _captionKey) = (span, captionKey);
        OnLocalize();
    }

    public override void OnLocalize()
    {
        if (_span is not { } span)
        {
            return;
        }

        var texts = Localization.Instance;
        var (count, unit) = span.TotalHours >= 1 ? ((int)span.TotalHours, texts.GetData("Hour"))
            : span.Minutes > 0 ? (span.Minutes, texts.GetData("Minute"))
            : (span.Seconds, texts.GetData("Second"));
        Label.Text = _captionKey.Length > 0 ? $"{texts.GetData(_captionKey)} {count}{unit}" : $"{count}{unit}";
    }
}
