/*
 * Enlarges the hero's parts and puts them back when the chain of stages starts over. ScaleTrigger
 * and ScaleSword both build on the current values, so growth adds up from call to call until
 * ResetPlayer. RememberSizes has to run before any growth, because the sizes it records are the
 * ones that ResetPlayer restores.
 */
namespace Quorvane.Game.DevTools.Sandbox;

// The parts that grow: the sword with each level, and the rest as the world shrinks.
public sealed partial class Test_Input
{
    private const float HaloAlphaStep = 0.2f;
    private const float SwordGrowth = 1.1f;
    private const float TrailGrowth = 0.1f;
    private const float SwordDepthStep = 0.01f;

    public required Transform sword;
    public required Transform swordZ;
    public required TrailRenderer trail;

    /// <summary>Shown while the world is shrunk.</summary>
    public required SceneObject halo;
    public required SpriteRenderer haloSprite;
    public required Transform hpBarCanvas;
    public required SortingGroup sortingGroup;

    /// <summary>Draws crystals in.</summary>
    public required CircleCollider bodytrigger;

    /// <summary>Collects crystals and stands in portals.</summary>
    public required CircleCollider bodyCol;

    /// <summary>Is hurt by monsters, and hurts them back.</summary>
    public required CircleCollider bodyHitTrigger;

    private (CircleCollider Circle, float Radius)[] _circles = [];
    private Vector3 _hpBarScale;

    /// <summary>
    /// BlendMap passes the inverse of the world's shrink: 1 / 0.58, about 1.72, for a usual step
    /// and 1 / 0.3, about 3.33, for the deep one. Two usual steps multiply to about 2.97.
    /// </summary>
    public void ScaleTrigger(float factor)
    {
        halo.SetActive(true);
        haloSprite.Alpha += HaloAlphaStep;
        halo.Transform.LocalScale *= factor;
        hpBarCanvas.LocalScale *= factor;
        Array.ForEach(_circles, part => part.Circle.Radius *= factor);
    }

    public void ScaleSword()
    {
        sword.LocalScale *= SwordGrowth;
        trail.WidthMultiplier += TrailGrowth;
        swordZ.LocalPosition -= Vector3.UnitZ * SwordDepthStep;
    }

    public void ResetPlayer()
    {
        // Circles and health bar return to their recorded sizes, while halo, sword and trail
        // return to fixed ones. Health is left as it is.
        Array.ForEach(_circles, static part => part.Circle.Radius = part.Radius);
        (halo.Transform.LocalScale, hpBarCanvas.LocalScale) = (Vector3.One, _hpBarScale);
        (sword.LocalScale, swordZ.LocalPosition, trail.WidthMultiplier) = (Vector3.One, Vector3.Zero, 1);
        damage = 1;
        Restart();
    }

    public void ChangeSortingLayerOrder(int order) => sortingGroup.SortingOrder = order;

    private void RememberSizes()
    {
        // Each pair holds the circle itself and a copy of its radius, so the copy stays put while
        // the circle grows.
        _circles = [.. new[] { bodytrigger, bodyCol, bodyHitTrigger }.Select(circle => (circle, circle.Radius))];
        _hpBarScale = hpBarCanvas.LocalScale;
    }

    private void HideHalo()
    {
        haloSprite.Color = Color.White.WithAlpha(0);
        halo.SetActive(false);
    }
}
