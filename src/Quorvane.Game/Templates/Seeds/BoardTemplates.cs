/*
 * Registers the templates of the seed board, the drag object and the level label. BuildStage lays
 * out the camera, two walled areas, the covers and the throw zone, and hands them to the SeedStage
 * component. AddSpace builds both areas alike around the shared _floor rectangle, from which walls
 * and spawn area are derived. Positions are in board units, with the camera placed so that the
 * seed area fills the bottom of the screen.
 */
namespace Quorvane.Game.Templates.Seeds;

/// <summary>The board itself, the drag object and the weapons' label.</summary>
public sealed class BoardTemplates : ITemplateSet
{
    // Thick enough that the crush of an overfull area cannot press a seed through.
    private const float WallThickness = 6;

    // The floor inside the frame, and how far the centre of an arriving seed stays from its edge.
    private const float SpawnInset = 0.6f;

    // The throw zone starts a little above the frame, so that a drag along the top row never throws.
    private const float ThrowGap = 0.35f;
    private const float ThrowZoneSide = 200;

    /// <summary>
    /// Relative to an area's centre. The rectangle's own middle is slightly lower, at y -0.025, so
    /// walls and spawn area are placed from its Center, not from zero.
    /// </summary>
    private static readonly Rect _floor = new(-6.85f, -3.55f, 13.7f, 7.05f);

    public void Register()
    {
        // The path contains the class name, so renaming SeedStage moves the template.
        TemplateRegistry.Register($"Game/{nameof(SeedStage)}", BuildStage);
        TemplateRegistry.Register(SeedDrag.TemplatePath, BuildDrag);
        TemplateRegistry.Register(SeedLevelText.TemplatePath, BuildLabel);
    }

    private static void BuildStage(SceneObject root)
    {
        var top = SeedStage.SeedCenter + Vector3.UnitY * BoardArt.AreaSize.Y / 2;
        // The camera sits 8.8 above the area's centre and sees 12.8 up and down, so the view's
        // lower edge meets the area's lower edge, 4 below its centre.
        var eye = root.AddChild("SeedCamera", SeedStage.SeedCenter + Vector3.UnitY * BoardArt.CameraHeight);
        // Undoes the camera's offset, so covers placed here centre on the seed area yet still move
        // with the camera. The low health cover hangs on the camera itself because it fills the
        // whole screen.
        var inView = eye.AddChild("BoardInView", -Vector3.UnitY * BoardArt.CameraHeight);
        var camera = eye.Add(new Camera { HalfHeight = BoardArt.ScreenSize.Y / 2, Order = UIManager.BoardCameraOrder });
        root.Add(new SeedStage
        {
            SeedCamera = camera,
            SeedSpace = AddSpace(root, "SeedArea", SeedStage.SeedCenter),
            SmithSpace = AddSpace(root, "SmithArea", SeedStage.SmithCenter),
            TopPivot = root.AddChild("TopPivot", top).Transform,
            LowHPCover = BoardCovers.AddLowHP(eye),
            FadeInOut = BoardCovers.AddFade(inView),
            DeadCover = BoardCovers.AddDead(inView),
            FocusArrow = BoardCovers.AddArrow(inView),
        });
        root.Add<SeedManager>();
        root.Add<SeedStageInput>();
        root.AddChild("Labels").Add<SeedLevelTextManager>();

        // Half the side is added because a box is placed by its centre: its lower edge then lies
        // 0.35 above the area's top, and it extends 100 to the left and right.
        var throwZone = root.AddChild("ThrowZone", top + Vector3.UnitY * (ThrowGap + ThrowZoneSide / 2));
        throwZone.Layer = LayerName.SeedThrowZone.Index();
        throwZone.Add(Region(new Vector2(ThrowZoneSide)));
    }

    private static BoardSpace AddSpace(SceneObject root, string name, Vector3 center)
    {
        // The name serves both as the object's name and as that of its floor sprite, so the two
        // must match.
        var space = root.AddChild(name, center);
        space.AddSprite("Floor", BoardArt.Sprite(name), BoardOrder.Floor);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Half the floor plus half the wall puts the inner face exactly on the floor's edge:
            // the right wall is centred at 9.85 and runs from 6.85 to 12.85.
            var place = _floor.Center + side * (_floor.Size + new Vector2(WallThickness)) / 2;
            var wall = space.AddChild("Wall", place.ToVector3());
            // A wall thickness more at each end makes the walls overlap at the corners, so no gap
            // is left there.
            var length = _floor.Size + new Vector2(2 * WallThickness);
            wall.Layer = LayerName.Obstacle.Index();
            wall.Add(new BoxCollider
            {
                Size = side.X == 0 ? length with { Y = WallThickness } : length with { X = WallThickness },
                AcceptedLayers = Define.Mask(LayerName.Seed),
            });
        }

        var cover = space.AddSheet("Cover", BoardArt.AreaSize, Palette.Well.WithAlpha(0.35f), BoardOrder.DragCover);
        cover.SceneObject.SetActive(false);
        // The spawn area loses the inset on both sides, which leaves 12.5 by 5.85 of the floor.
        return space.Add(new BoardSpace
        {
            SpaceArea = space.AddChild("Area", _floor.Center.ToVector3())
                .Add(Region(_floor.Size - new Vector2(2 * SpawnInset))),
            SpaceCover = cover.SceneObject,
        });
    }

    /// <summary>A box that is only ever asked where it is.</summary>
    private static BoxCollider Region(Vector2 size) => new() { Size = size, IsTrigger = true, AcceptedLayers = 0 };

    private static void BuildDrag(SceneObject root)
    {
        // The holder is what gets switched on and off. It carries the closing clip, while the ring
        // below it is scaled and turned.
        var holder = root.AddChild("MergeRing", active: false);
        var ring = holder.AddSprite("Ring", BoardArt.Sprite("MergeRing"), BoardOrder.Glows);
        ring.SceneObject.Add(new ArtRotator { z = true, rotateSpeed = -90 });
        holder.Add<Animator>().AddClip("Close", 0.15f).Scale(ring.Transform, (0, 1.4f), (0.15f, 1, Ease.OutQuad));
        root.Add(new SeedDrag { MergeRing = holder });
    }

    private static void BuildLabel(SceneObject root)
    {
        var plate = root.AddSprite("Plate", BoardArt.Sprite("StarPlate"), BoardOrder.Labels, new Vector3(0, -0.66f, 0));
        // Sliced drawing lets the plate be resized without distorting its ends.
        plate.DrawMode = SpriteDrawMode.Sliced;
        root.Add(new SeedLevelText
        {
            Plate = plate,
            Stars = AddText(plate.SceneObject, "Stars", Vector3.Zero, size: 0.32f),
            Level = AddText(root, "Level", new Vector3(-0.42f, 0.55f, 0), size: 0.42f),
        });
    }

    /// <summary>
    /// One order above the labels, so that text is drawn over the plate.
    /// </summary>
    private static WorldText AddText(SceneObject parent, string name, Vector3 place, float size) =>
        parent.AddChild(name, place)
            .Add(new WorldText { FontSize = size, OutlineColor = Palette.Ink, SortingOrder = BoardOrder.Labels + 1 });
}
