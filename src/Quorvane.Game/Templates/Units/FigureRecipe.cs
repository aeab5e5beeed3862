using Quorvane.Game.Art.Figures;

namespace Quorvane.Game.Templates.Units;

/// <summary>What tells one fighter model from another. The defaults are those of a small monster.</summary>
/// <param name="Name">The name of the template and of its sprite.</param>
internal sealed record FigureRecipe(string Name, Gait Gait, params Limb[] Limbs)
{
    public Func<string, Sprite> Art { get; init; } = CastArt.Small;

    public string BodySuffix { get; init; } = "";

    public LayerName Layer { get; init; } = LayerName.Monster;

    public float Radius { get; init; } = 1.45f;

    /// <summary>From the feet up to the centre of the body, which is the fighter's position.</summary>
    public float CentreHeight { get; init; } = 1.4f;

    /// <summary>The scale of effects played on the fighter.</summary>
    public float EffectSize { get; init; } = 1;

    /// <summary>How much it squashes when hit. Those that are hit all the time squash little.</summary>
    public float Flinch { get; init; } = 1;

    /// <summary>Whether its body flashes when hit, or only its limbs do.</summary>
    public bool FlashesWhole { get; init; } = true;

    /// <summary>Mirrors itself to face the way it walks.</summary>
    public bool Turns { get; init; } = true;

    /// <summary>The template of a figure's walking picture alone, with no body and no rules.</summary>
    public static string PicturePath(string name) => $"Figure/{name}";

    public void Register(Action<Figure> finish)
    {
        TemplateRegistry.Register($"Unit/{Name}", root => finish(new Figure(root, this)));
        TemplateRegistry.Register(PicturePath(Name), root => _ = new Figure(root, this));
    }
}
