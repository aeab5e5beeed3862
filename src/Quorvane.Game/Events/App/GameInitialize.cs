namespace Quorvane.Game.Events.App;

/// <summary>A step of the start-up has begun. The title screen shows its trace code.</summary>
public struct GameInitialize
{
    public enum InitializeProgress
    {
        Progress,
        Download,
        Complete,
    }

    public InitializeProgress Progress { get; init; }

    public string ProgressText { get; private set; }

    /// <summary>Announces the step that the <see cref="TraceCode"/> names.</summary>
    public static void Publish(TraceCode code, string? text = null) =>
        EventAggregator.Instance.Publish(
            default(GameInitialize).Set(text, code.FilePath, code.MemberName, code.LineNumber));

    public GameInitialize Set(string? text, string filePath, string memberName, int lineNumber)
    {
        var code = new TraceCode(filePath, memberName, lineNumber);
        ProgressText = string.IsNullOrEmpty(text) ? code.ToString() : $"{code}|{text}";
        return this;
    }
}
