namespace Quorvane.Game.Modes.Arena;

/// <summary>The rope that turns a patch of any land into a duelling ground.</summary>
internal static class DuelRing
{
    /// <summary>Heroes walk right up to the area's edge, and should not stand on the rope there.</summary>
    private const float Margin = 5;

    public static void MarkOut(Stage stage)
    {
        var rope = stage.SceneObject.AddSprite("Rope", EffectArt.Named("DuelRope"), DrawOrder.GroundMarks);
        rope.DrawMode = SpriteDrawMode.Sliced;
        rope.Size = stage.StageBounds.Size.ToVector2() + new Vector2(2 * Margin);
    }
}
