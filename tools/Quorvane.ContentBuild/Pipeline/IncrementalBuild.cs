/*
 * Keeps an output folder in step with a list of build steps. A manifest records, under each step's
 * name, a hash of its inputs and the files it made, so step names must be unique. Run holds a file
 * lock throughout, skips steps whose hash matches and whose files still exist, and makes the rest
 * in parallel. Finish then deletes files that no step claims and saves the new manifest.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvane.ContentBuild.Pipeline;

/// <summary>Runs the steps whose inputs changed, side by side, and removes what no step makes any more.</summary>
public sealed class IncrementalBuild(string output)
{
    private readonly string _manifestPath = Path.Combine(output, ".manifest.json");

    /// <summary>Brings the output up to date and returns the names of the steps that had to run.</summary>
    public IReadOnlyList<string> Run(IReadOnlyList<BuildStep> steps)
    {
        using var turn = FileLock.Take(Path.Combine(output, ".lock"));
        var before = ReadManifest();
        // Starting from the old results lets a failed step keep its entry: its files are not taken
        // for stale, and its old fingerprint makes it run again next time.
        var after = new ConcurrentDictionary<string, Result>(before);
        var rebuilt = new ConcurrentBag<string>();
        var faults = new ConcurrentBag<ContentException>();
        // Without buffering, threads take one step at a time, so quick steps do not queue behind a
        // slow one.
        Parallel.ForEach(Partitioner.Create(steps, EnumerablePartitionerOptions.NoBuffering), step =>
        {
            var fingerprint = Fingerprint(step);
            if (before.TryGetValue(step.Name, out var last) && last.Fingerprint == fingerprint && IsWhole(last))
            {
                return;
            }

            try
            {
                // ToList finishes the step's work before the first file is replaced, so a fault in
                // Make leaves the old files whole.
                after[step.Name] = Write(step.Make().ToList(), fingerprint);
                rebuilt.Add(step.Name);
            }
            catch (Exception error) when (ContentException.FaultsIn(error) is { } found)
            {
                // Content faults are gathered so that one run reports those of all steps. Other
                // exceptions leave Run before Finish.
                found.ForEach(faults.Add);
            }
        });

        // This runs despite faults, so steps that succeeded are not repeated. Entries of steps no
        // longer in the list drop out.
        Finish(before, after.IntersectBy(steps.Select(step => step.Name), entry => entry.Key).ToDictionary());
        return faults.IsEmpty ? [.. rebuilt.Order()] : throw new AggregateException(faults);
    }

    private void Finish(Dictionary<string, Result> before, Dictionary<string, Result> after)
    {
        var stale = before.Values.SelectMany(result => result.Files)
            .Except(after.Values.SelectMany(result => result.Files));
        foreach (var path in stale.Select(file => Path.Combine(output, file)).Where(File.Exists))
        {
            File.Delete(path);
        }

        // The manifest goes last: if the run stops earlier, the old one still lists the stale
        // files for the next run to delete.
        Replace(_manifestPath, JsonSerializer.SerializeToUtf8Bytes(after));
    }

    private Dictionary<string, Result> ReadManifest() =>
        File.Exists(_manifestPath)
            ? JsonSerializer.Deserialize<Dictionary<string, Result>>(File.ReadAllBytes(_manifestPath))!
            : [];

    private bool IsWhole(Result result) => result.Files.All(file => File.Exists(Path.Combine(output, file)));

    private Result Write(List<BuiltFile> files, string fingerprint)
    {
        files.ForEach(file => Replace(Path.Combine(output, file.Path), file.Bytes));
        return new Result(fingerprint, [.. files.Select(file => file.Path)]);
    }

    // A game may be running from this folder, so it must never see half a file.
    private static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The temporary file sits beside its target, so the move is a rename within one folder.
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
    }

    private static string Fingerprint(BuildStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The module's id changes when the tool is compiled from changed code, which makes all
        // steps run again.
        hash.AppendData(typeof(IncrementalBuild).Module.ModuleVersionId.ToByteArray());
        foreach (var input in step.Inputs)
        {
            // Hashing the path as well makes a renamed input count as a change.
            hash.AppendData(Encoding.UTF8.GetBytes(input));
            hash.AppendData(File.ReadAllBytes(input));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private sealed record Result(string Fingerprint, string[] Files);
}
