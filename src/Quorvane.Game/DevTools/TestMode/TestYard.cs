using Quorvane.Game.DevTools.Exhibits;

namespace Quorvane.Game.DevTools.TestMode;

/// <summary>
/// What stands around the hero in the test scene: things to strike beside him, the exhibits to the north, and to the
/// south pads that each show the battle through a camera effect.
/// </summary>
internal static class TestYard
{
    private const int SandbagUnitID = 9002;
    private const int SandbagToughness = 1_000_000;
    private const int ExhibitsPerRow = 7;
    private const float CellSize = 16;
    private const float FirstRow = 24;
    private const float ShowTime = 2.4f;
    private const float LensRow = -14;
    private const float LensSpacing = 9;

    private static readonly (string Name, Func<Camera, Component> Make)[] _lenses =
    [
        ("Glow", _ => new QuickGlow()),
        ("Soft focus", _ => new SimpleBlur()),
        ("Overdraw", _ => new ReplacementShaderEffect()),
        ("Normals", camera => new RenderCameraNormal { normalCamera = camera }),
        ("Normal mask", _ => new NormalMaskMonitor()),
    ];

    public static void Build(SceneObject yard)
    {
        AddBrazier(Place(yard, "Sheds seeds", 12, 0));
        SparkThrower.Build(Place(yard, "Harmless", 0, 12));
        Model.Hero(Place(yard, "Stage light", 24, 0)).Add<ART_StageLightTester>();
        Place(yard, "Sandbag", -12, 0).Add<SandbagSpot>();

        foreach (var (index, (name, build)) in ArtExhibits.All.Index())
        {
            var (row, column) = Math.DivRem(index, ExhibitsPerRow);
            var x = (column - ExhibitsPerRow / 2) * CellSize;
            AddExhibit(Place(yard, name, x, FirstRow + row * CellSize, captionDrop: CellSize * 0.42f), build);
        }

        foreach (var (index, (name, make)) in _lenses.Index())
        {
            AddLensPad(Place(yard, name, (index - _lenses.Length / 2) * LensSpacing, LensRow), make);
        }
    }

    private static SceneObject Place(SceneObject yard, string caption, float x, float y, float captionDrop = 4)
    {
        var place = yard.AddChild(caption).At(x, y);
        place.AddChild("Caption").At(0, -captionDrop).Add(new WorldText
        {
            Text = caption,
            FontSize = 1.2f,
            OutlineColor = Palette.Ink,
            SortingOrder = DrawOrder.Labels,
        });
        return place;
    }

    private static void AddBrazier(SceneObject brazier)
    {
        Model.Figure(brazier, Assets.Sprite("StageWeaponTower", "Tall1"), y: -2);
        brazier.Layer = LayerName.HitObject.Index();
        brazier.Add(new PhysicsBody { IsKinematic = true });
        brazier.Add(new CircleCollider { Radius = 2 });
        brazier.Add<EmberTower>();
    }

    /// <summary>Many exhibits play once, so each is switched off and on again every few seconds.</summary>
    private static void AddExhibit(SceneObject place, Action<SceneObject> build)
    {
        place.AddHeld(EffectArt.Disc, Palette.Ink, CellSize * 0.9f, DrawOrder.GroundMarks);
        var cell = place.AddChild("Exhibit");
        build(cell);
        place.Add(new ART_ObjectActivator
        {
            objects = [new() { sceneObjects = [cell], loop = true, interval = ShowTime + 0.1f, lifeTime = ShowTime }],
        });
    }

    private static void AddLensPad(SceneObject pad, Func<Camera, Component> make)
    {
        pad.AddHeld(EffectArt.Rune, Palette.Panel, 6, DrawOrder.GroundMarks).Spinning(30);

        // The layer is one that the hero meets; a trigger on it stops nobody.
        pad.Layer = LayerName.Obstacle.Index();
        pad.Add(new CircleCollider { Radius = 1.5f, IsTrigger = true, AcceptedLayers = Define.Mask(LayerName.Player) });
        pad.Add(new LensPad(make));
    }

    /// <summary>Has the battle put a monster here that only stands and takes blows.</summary>
    private sealed class SandbagSpot : Component
    {
        protected override void OnStarted() => UnitManager.Instance.DeployMonster(
            SandbagUnitID, Monster.Type.Normal, level: 1, SandbagToughness, apCoefficient: 0, Transform.Position);
    }
}
