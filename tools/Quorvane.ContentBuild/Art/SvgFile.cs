using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Quorvane.ContentBuild.Art;

/// <summary>One parsed SVG source: a sprite, or a file of parts that the sprites of a folder share.</summary>
public sealed class SvgFile
{
    private readonly Dictionary<string, XElement> _elementsById = [];

    public SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.Message, error.LineNumber);
        }

        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                _elementsById.TryAdd(id.Value, element);
            }
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    public XElement? Find(string id) => _elementsById.GetValueOrDefault(id);

    /// <summary>The numbers in an attribute of the root, or null when it is absent.</summary>
    public float[]? Numbers(string attribute, int count)
    {
        if (Root.Attribute(attribute)?.Value is not { } text)
        {
            return null;
        }

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(Path, $"{attribute}=\"{text}\" must hold {count} number(s).");
    }

    /// <summary>The value that the root's style gives to a variable such as "--blade".</summary>
    public string? Variable(string name) =>
        Root.Attribute("style")?.Value.Split(';')
            .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
            .LastOrDefault(pair => pair.Length == 2 && pair[0] == name)?[1];
}
