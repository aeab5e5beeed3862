using Quorvane.Tools.Windowed;

namespace Quorvane.Tools.Kills;

/// <summary>
/// Follows what a <see cref="SaveWitness"/> prints, launch after launch. A section must be loaded as the last completed
/// save had it, or as a save that was under way at the kill did.
/// </summary>
public sealed class SaveLedger
{
    private readonly Dictionary<string, List<string>> _allowed = [];

    public List<string> Faults { get; } = [];

    public int Saves { get; private set; }

    public bool IsSaving { get; private set; }

    public void Hear(string line)
    {
        switch (line.Split(' ', 3))
        {
            case [SaveWitness.Loaded, var section, var text]:
                if (_allowed.TryGetValue(section, out var allowed) && !allowed.Contains(text))
                {
                    Faults.Add($"{section} was saved as {allowed[0]} and loaded as {text}");
                }

                (_allowed[section], IsSaving) = ([text], false);
                break;
            case [SaveWitness.Writing, var section, var text]:
                _allowed[section].Add(text);
                IsSaving = true;
                break;
            case [SaveWitness.Saved]:
                _allowed.Values.ForEach(texts => texts.RemoveRange(0, texts.Count - 1));
                (Saves, IsSaving) = (Saves + 1, false);
                break;
            case [WindowedGame.Failure, ..]:
                Faults.Add(line);
                break;
        }
    }
}
