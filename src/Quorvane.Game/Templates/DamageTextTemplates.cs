namespace Quorvane.Game.Templates;

/// <summary>The floating numbers: a miss slips away, a hit pops up, a critical hit slams in and lingers.</summary>
public sealed class DamageTextTemplates : ITemplateSet
{
    public void Register()
    {
        Register(DamageText.Type.Miss, size: 1.3f, length: 0.5f, (clip, number) => clip
            .Scale(number, (0, 0.6f), (0.1f, 1))
            .Y(number, (0, 0), (0.5f, -0.8f)));
        Register(DamageText.Type.Normal, size: 1.7f, length: 0.6f, (clip, number) => clip
            .Scale(number, (0, 0.5f), (0.07f, 1.3f), (0.18f, 1))
            .Y(number, (0, 0.5f), (0.6f, 3, Ease.OutCubic)));
        Register(DamageText.Type.Critical, size: 2.6f, length: 0.85f, (clip, number) => clip
            .Scale(number, (0, 1.9f), (0.1f, 0.9f, Ease.InQuad), (0.17f, 1.1f), (0.25f, 1))
            .Angle(number, (0, 12), (0.12f, -5), (0.25f, 0))
            .Y(number, (0.3f, 1.5f), (0.85f, 3.5f, Ease.InQuad)));
    }

    private static void Register(
        DamageText.Type type, float size, float length, Action<AnimationClip, Transform> addMotion) =>
        TemplateRegistry.Register(DamageTextManager.TemplatePath(type), root =>
        {
            // The order lets the rarer number cover the commoner.
            var number = root.AddChild("Number")
                .Add(new WorldText { FontSize = size, OutlineColor = Palette.Ink, SortingOrder = (int)type });
            number.IsFused = true;
            var text = root.Add(new DamageText(type, number));
            var clip = root.Add<Animator>().AddClip("Float", length)
                .Alpha(number, (length * 0.65f, 1), (length, 0, Ease.Linear))
                .Event(length, text.Return);
            addMotion(clip, number.Transform);
        });
}
