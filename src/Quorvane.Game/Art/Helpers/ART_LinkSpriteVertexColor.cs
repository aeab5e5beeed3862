/*
 * Rebuilds the sprite's colour every frame, taking linked channels from targetRenderer and the
 * rest from itself, so a channel whose link is switched off keeps the last value copied.
 */
namespace Quorvane.Game.Art.Helpers;

/// <summary>Copies the chosen channels of another sprite's colour to the sprite beside it.</summary>
public sealed class ART_LinkSpriteVertexColor : Component
{
    public required SpriteRenderer targetRenderer;
    public bool linkR;
    public bool linkG;
    public bool linkB;
    public bool linkA;

    private SpriteRenderer _thisRenderer = null!;

    protected override void OnStarted() => _thisRenderer = SceneObject.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        var (own, other) = (_thisRenderer.Color, targetRenderer.Color);
        _thisRenderer.Color = new Color(
            linkR ? other.R : own.R, linkG ? other.G : own.G, linkB ? other.B : own.B, linkA ? other.A : own.A);
    }
}
