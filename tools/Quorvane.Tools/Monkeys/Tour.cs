/*
 * Tallies by name the scenes, popups and button presses of a run. LookAround has to be called
 * again and again during play, since it compares the present with what its last call saw and
 * misses whatever comes and goes in between. Report prints the tallies and leaves them standing.
 */
namespace Quorvane.Tools.Monkeys;

/// <summary>Where the monkey has been: a run that finds nothing only says something about those places.</summary>
public sealed class Tour
{
    private readonly SortedDictionary<string, int> _scenes = [];
    private readonly SortedDictionary<string, int> _popups = [];
    private readonly Dictionary<string, int> _presses = [];
    private List<UIPopupBase> _open = [];
    private string? _scene;

    public IReadOnlyCollection<string> Popups => _popups.Keys;

    /// <summary>
    /// The view's type tells apart buttons that share a name; outside any view the result starts
    /// with the dot.
    /// </summary>
    public static string NameOf(Button button) =>
        $"{button.SceneObject.GetInParents<UIView>()?.GetType().Name}.{button.SceneObject.Name}";

    public void NotePress(Button button) => Count(_presses, NameOf(button));

    public void LookAround()
    {
        // Visits A, B, A count A twice, but A, null, A only once, as null leaves _scene alone.
        if (SceneLoader.CurrentName is { } scene && scene != _scene)
        {
            Count(_scenes, _scene = scene);
        }

        var open = UIManager.Instance.GetUIs<UIPopupBase>(includeWorld: true);
        // A popup that stays open is counted once, and again only after a call that found it gone.
        open.Except(_open).ForEach(popup => Count(_popups, popup.GetType().Name));
        _open = open;
    }

    public void Report(TextWriter output)
    {
        // Abstract types are left out because LookAround counts a popup's exact type, which is
        // never abstract.
        var unseen = typeof(UIPopupBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPopupBase)) && !type.IsAbstract)
            .Select(type => type.Name).Except(Popups).Order();
        output.WriteLine($"Scenes: {List(_scenes)}");
        output.WriteLine($"Popups: {List(_popups)}");
        output.WriteLine($"Popups never seen: {string.Join(", ", unseen.DefaultIfEmpty("none"))}");
        output.WriteLine($"Pressed {_presses.Count} different buttons {_presses.Values.Sum():N0} times.");
    }

    private static void Count(IDictionary<string, int> counts, string name) =>
        counts[name] = counts.TryGetValue(name, out var count) ? count + 1 : 1;

    private static string List(IDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
