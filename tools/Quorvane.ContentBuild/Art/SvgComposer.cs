/*
 * Builds one self-contained SVG tree from a sprite and its shared files. Compose copies the
 * sprite's root, adds the shared styles, then works through a queue of trees: Resolve fills in a
 * tree's variables and returns the ids it refers to, and shared elements with ids not yet present
 * are copied into defs and queued in turn. Since known ids are not fetched again, parts that refer
 * to each other do not keep the loop going.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorvane.ContentBuild.Art;

/// <summary>Makes a sprite's SVG stand alone: copies in the shared parts it uses and fills in its variables.</summary>
/// <param name="sprite">The sprite's own file.</param>
/// <param name="shared">The shared files it can see, nearest first.</param>
public sealed partial class SvgComposer(SvgFile sprite, IReadOnlyList<SvgFile> shared)
{
    private const int MaxVariableDepth = 8;

    public XElement Compose()
    {
        var root = new XElement(sprite.Root);
        var parts = new XElement(root.Name.Namespace + "defs");
        root.AddFirst(parts);
        // The farthest file goes first, because among equal CSS rules the later one wins. The
        // sprite's own styles follow the defs and so override them all.
        foreach (var file in shared.Reverse())
        {
            parts.Add(file.Root.Descendants().Where(IsStyle).Select(style => new XElement(style)));
        }

        // Ids in the sprite count as known from the start, so its own element takes precedence
        // over a shared one with the same id.
        var known = Ids(root).ToHashSet();
        var unresolved = new Queue<XElement>([root]);
        while (unresolved.TryDequeue(out var tree))
        {
            // The filter runs as the loop advances, so an id that arrived inside a part just
            // copied is not fetched a second time.
            foreach (var id in Resolve(tree).Where(known.Add))
            {
                // Resolve edits trees in place; the copy leaves the shared file's element
                // untouched.
                var part = new XElement(FindShared(id));
                known.UnionWith(Ids(part));
                parts.Add(part);
                unresolved.Enqueue(part);
            }
        }

        return root;
    }

    /// <summary>Fills in the variables of a tree and returns the ids it refers to.</summary>
    private List<string> Resolve(XElement tree)
    {
        var references = new List<string>();
        foreach (var element in tree.DescendantsAndSelf())
        {
            if (element.Name.LocalName == "text")
            {
                throw new ContentException(sprite.Path, "<text> depends on the machine's fonts; draw it as paths.");
            }

            if (IsStyle(element))
            {
                element.Value = FillVariables(element.Value);
            }

            foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
            {
                // Variables go first, since a value may itself be a reference such as url(#glow).
                attribute.Value = FillVariables(attribute.Value);
                references.AddRange(References(attribute));
            }
        }

        return references;
    }

    /// <summary>
    /// Comparing the local name accepts both href and xlink:href.
    /// </summary>
    private static IEnumerable<string> References(XAttribute attribute) =>
        attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
            ? [attribute.Value[1..]]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups["id"].Value);

    private string FillVariables(string text)
    {
        // A value may contain further variables, and each pass opens one level. Text that still
        // holds "var(" after eight passes is rejected, which also stops cycles.
        for (var depth = 0; text.Contains("var(", StringComparison.Ordinal); depth++)
        {
            if (depth == MaxVariableDepth)
            {
                throw new ContentException(sprite.Path, $"\"{text}\" is malformed or refers to itself.");
            }

            text = VariableUse().Replace(text, ValueOf);
        }

        return text;
    }

    private string ValueOf(Match use)
    {
        var name = use.Groups["name"].Value;
        var value = shared.Prepend(sprite).Select(file => file.Variable(name)).FirstOrDefault(found => found != null);
        return value ?? (use.Groups["fallback"].Success
            ? use.Groups["fallback"].Value.Trim()
            : throw new ContentException(sprite.Path, $"the variable {name} has no value."));
    }

    private XElement FindShared(string id) =>
        shared.Select(file => file.Find(id)).FirstOrDefault(found => found != null)
        ?? throw new ContentException(sprite.Path, $"nothing has the id \"{id}\".");

    private static bool IsStyle(XElement element) => element.Name.LocalName == "style";

    private static IEnumerable<string> Ids(XElement tree) =>
        tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// The fallback may hold one level of brackets, as in var(--ink, rgb(0, 0, 0)). Deeper nests
    /// are replaced from the inside out over several passes of FillVariables.
    /// </summary>
    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(,(?<fallback>([^()]|\([^()]*\))*))?\)")]
    private static partial Regex VariableUse();

    [GeneratedRegex(@"url\(\s*['""]?#(?<id>[^'"")\s]+)")]
    private static partial Regex UrlReference();
}
