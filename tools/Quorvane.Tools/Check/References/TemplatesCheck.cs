namespace Quorvane.Tools.Check.References;

/// <summary>Builds every template, which looks up all its sprites and materials, and checks its labels' keys.</summary>
internal sealed class TemplatesCheck(CheckReport report) : ReferenceCheck(report)
{
    public override void Run()
    {
        foreach (var path in TemplateRegistry.Paths.ToArray())
        {
            try
            {
                var root = TemplateRegistry.Build(path);
                var labels = root.GetAllInChildren<UILocalize>(includeInactive: true);
                ExpectTexts($"template {path}", [.. labels.Select(label => label.Key).Where(key => key.Length > 0)]);
                root.DestroyNow();
            }
            catch (Exception error)
            {
                Report.Add($"template {path}", error.Message);
            }
        }
    }
}
