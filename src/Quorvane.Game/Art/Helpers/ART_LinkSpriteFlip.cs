/*
 * Compares the sprite's flips with those last seen and, only when one changes, negates that axis
 * of each transform's scale, which keeps their sizes and any mirroring of their own.
 */
namespace Quorvane.Game.Art.Helpers;

/// <summary>Mirrors transforms whenever a sprite is flipped.</summary>
public sealed class ART_LinkSpriteFlip : Component
{
    public required SpriteRenderer targetSprite;
    public Transform[] transforms = [];

    /// <summary>
    /// Both start false, so a sprite already flipped mirrors the transforms at start.
    /// </summary>
    private bool _isFlippedX;
    private bool _isFlippedY;

    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        var (changedX, changedY) = (targetSprite.FlipX != _isFlippedX, targetSprite.FlipY != _isFlippedY);
        if (!changedX && !changedY)
        {
            return;
        }

        foreach (var target in transforms)
        {
            target.LocalScale = Axes.Pick(changedX, changedY, false, -target.LocalScale, target.LocalScale);
        }

        (_isFlippedX, _isFlippedY) = (targetSprite.FlipX, targetSprite.FlipY);
    }
}
