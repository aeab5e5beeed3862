namespace Quorvane.Game.Foundation;

/// <summary>The two steps of replacing a local file. A test overrides them to make any one of them fail.</summary>
public class Disk
{
    public virtual void Write(string path, string text) => File.WriteAllText(path, text);

    /// <summary>Renames a file over any that has the new name, in one step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
