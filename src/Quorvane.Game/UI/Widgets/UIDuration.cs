namespace Quorvane.Game.UI;

/// <summary>A length of time in its largest whole unit, localised: 90 minutes read as one hour.</summary>
public sealed class UIDuration : LocalizedLabel
{
    private TimeSpan _span;
    private string _captionKey = "";

    /// <param name="captionKey">The key of a text that goes before it; empty for none.</param>
    public void Show(TimeSpan span, string captionKey = "")
    {
        (_span, _captionKey) = (span, captionKey);
        OnLocalize();
    }

    public override void OnLocalize()
    {
        var texts = Localization.Instance;
        var (count, unit) = _span.TotalHours >= 1 ? ((int)_span.TotalHours, texts.GetData("Hour"))
            : _span.Minutes > 0 ? (_span.Minutes, texts.GetData("Minute"))
            : (_span.Seconds, texts.GetData("Second"));
        Label.Text = _captionKey.Length > 0 ? $"{texts.GetData(_captionKey)} {count}{unit}" : $"{count}{unit}";
    }
}
