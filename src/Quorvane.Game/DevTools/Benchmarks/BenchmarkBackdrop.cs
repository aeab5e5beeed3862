/*
 * Fills the scene behind the benchmark's panel with a camera, a sky, turning rays, a dimming quad
 * and a ring of seeds. Build sets everything up in one call and keeps no references; from then on
 * the attached components do the moving. The camera is made first, because the sky and the dimming
 * quad are fitted to it. Each seed moves itself in Drifter, which turns back when its trigger
 * touches another collider.
 */
namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>What lies behind the benchmark's panel: a dimmed sky, turning rays and seeds that drift about.</summary>
internal static class BenchmarkBackdrop
{
    private const float HalfHeight = 12.8f;
    private const int SeedCount = 15;
    private const int SeedGrades = 5;

    public static void Build(SceneObject scene)
    {
        var eye = scene.AddChild("Camera");
        var camera = eye.Add(new Camera { IsMain = true, HalfHeight = HalfHeight, Background = Palette.Well });
        eye.Add(new PathCollider { IsTrigger = true });
        eye.Add(new FitViewportEdgeCollider(Rect.Unit));

        scene.AddSprite("Sky", Assets.Sprite("Title", "Title_Sky"), DrawOrder.Ground)
            .SceneObject.Add(new FitSpriteToViewport(camera: camera));
        scene.AddHeld(EffectArt.Rays, Color.White.WithAlpha(0.5f), 3 * HalfHeight, DrawOrder.GroundDetails)
            .SceneObject.Add(new SimpleRotator(Vector3.UnitZ, speed: 6));
        scene.AddChild("Dusk").Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(1, 1),
            Color = Palette.Well.WithAlpha(0.45f),
            SortingOrder = DrawOrder.GroundMarks,
        }).SceneObject.Add(new ART_FitToScreenSize { _camera = camera });

        // The fifteen seeds stand 24 degrees apart, and the remainder runs through Seed1 to Seed5
        // three times.
        for (var i = 0; i < SeedCount; i++)
        {
            var heading = Angles.Direction(i * 360f / SeedCount);
            var seed = scene.AddSprite("Seed", Assets.Sprite("Seeds", $"Seed{i % SeedGrades + 1}")).SceneObject;
            // The start points lie on an upright ellipse, 5.76 units to each side and 10.88 up and
            // down.
            seed.Transform.LocalPosition = (heading * new Vector2(0.45f, 0.85f) * HalfHeight).ToVector3();
            seed.Add(new CircleCollider { Radius = 0.6f });
            seed.Add(new SimpleRotator(Vector3.UnitZ, speed: heading.X * 60));
            // Turned by 40 degrees, the seed leaves at a slant instead of straight out from the
            // middle.
            seed.Add(new Drifter(heading.Rotated(40)));
        }
    }

    /// <summary>Floats straight on, and bounces off the edge of the view.</summary>
    private sealed class Drifter(Vector2 velocity) : Component, ITriggerListener
    {
        private Vector2 _velocity = velocity;

        public void OnTriggerStay(Collider other)
        {
            var place = Transform.Position;
            var outward = (other.ClosestPoint(place.ToVector2()) - place.ToVector2()).Normalized();
            // The contact can last for several calls. Only a seed still heading outward is
            // reflected, or the next call would turn it back towards the edge.
            if (Vector2.Dot(_velocity, outward) > 0)
            {
                _velocity = Vector2.Reflect(_velocity, outward);
            }
        }

        protected override void OnFrame() => Transform.Position += (_velocity * Clock.Delta).ToVector3();
    }
}
