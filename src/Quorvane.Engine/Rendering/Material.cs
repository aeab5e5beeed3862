namespace Quorvane.Engine.Rendering;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Brightens what is there in proportion, as a lamp does.</summary>
    Light,
    Replace,
}

/// <summary>A shader with its values and keywords.</summary>
public sealed class Material : ShaderValues
{
    /// <summary>The render type of every material that names no other.</summary>
    public const string PlainRenderType = "Transparent";

    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);

    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
        LiveCount++;
    }

    /// <summary>How many have been made and not destroyed: it grows when something leaks.</summary>
    public static int LiveCount { get; private set; }

    public Shader Shader { get; }

    public string Name { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Decides whether a camera's replacement shader draws this material.</summary>
    public string RenderType { get; init; } = PlainRenderType;

    /// <summary>The enabled keywords in order, with spaces between: it names the shader's variant.</summary>
    public string Keywords { get; private set; } = "";

    /// <summary>Whatever still holds a destroyed material is drawn plain.</summary>
    public bool IsDestroyed { get; private set; }

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled = true)
    {
        if (enabled != HasKeyword(keyword) && (enabled ? _keywords.Add(keyword) : _keywords.Remove(keyword)))
        {
            Keywords = string.Join(' ', _keywords);
        }
    }

    public Material Copy()
    {
        var copy = new Material(Shader, Name) { Blend = Blend, RenderType = RenderType, Keywords = Keywords };
        copy._keywords.UnionWith(_keywords);
        copy.CopyFrom(this);
        return copy;
    }

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            LiveCount--;
        }
    }

    public override string ToString() => Name;
}
