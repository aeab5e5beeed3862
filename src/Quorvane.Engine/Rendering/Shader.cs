namespace Quorvane.Engine.Rendering;

/// <summary>
/// Names a fragment stage: the file <c>content/shaders/Name.frag</c>, compiled when first drawn with.
/// </summary>
/// <param name="replaces">
/// As a camera's replacement shader it draws only materials with one of these render types.
/// </param>
public sealed class Shader(string name, params string[] replaces)
{
    /// <summary>
    /// Texture times colour. It reads "_Color", "_Flash" (a colour laid over the picture as far as its alpha says) and
    /// the keyword <see cref="LitKeyword"/>, all without costing a draw call.
    /// </summary>
    public static Shader Standard { get; } = new("Standard");

    /// <summary>Makes a standard material take the global light colour.</summary>
    public const string LitKeyword = "_LIT";

    public string Name => name;

    public bool Replaces(string renderType) => replaces.AsSpan().Contains(renderType);

    public override string ToString() => name;
}
