namespace Quorvane.Game.Templates;

/// <summary>
/// The floating numbers: a miss slips away, a hit pops up, a critical hit slams in and lingers. They are brief, for a
/// crowd shows hundreds at once, and each moves by its kind's one shared motion.
/// </summary>
public sealed class DamageTextTemplates : ITemplateSet
{
    private static readonly NumberMotion _miss = new()
    {
        Length = 0.3f,
        Scale = new Curve((0, 0.6f), (0.06f, 1)) { IsSmooth = true },
        Rise = (0, 0, -0.8f, Ease.InOutSine),
    };

    private static readonly NumberMotion _normal = new()
    {
        Length = 0.25f,
        Scale = new Curve((0, 0.5f), (0.04f, 1.3f), (0.09f, 1)) { IsSmooth = true },
        Rise = (0, 0.5f, 2.4f, Ease.OutCubic),
    };

    private static readonly NumberMotion _critical = new()
    {
        Length = 0.5f,
        Scale = new Curve((0, 1.9f), (0.06f, 0.9f), (0.11f, 1.1f), (0.16f, 1)) { IsSmooth = true },
        Angle = new Curve((0, 12), (0.08f, -5), (0.16f, 0)) { IsSmooth = true },
        Rise = (0.2f, 1.5f, 3.3f, Ease.InQuad),
    };

    public void Register()
    {
        Register(DamageText.Type.Miss, size: 1.3f, _miss);
        Register(DamageText.Type.Normal, size: 1.7f, _normal);
        Register(DamageText.Type.Critical, size: 2.6f, _critical);
    }

    private static void Register(DamageText.Type type, float size, NumberMotion motion) =>
        TemplateRegistry.Register(DamageTextManager.TemplatePath(type), root =>
        {
            // The order lets the rarer number cover the commoner.
            var number = root.AddChild("Number")
                .Add(new WorldText { FontSize = size, OutlineColor = Palette.Ink, SortingOrder = (int)type });
            number.IsFused = true;
            root.Add(new NumberFloat(motion, root.Add(new DamageText(type, number)), number));
        });
}
