/*
 * Runs one drag at a time. StartDrag shows a ghost of the seed and marks the matches, OnDrag moves
 * the ghost and settles the aim, and StopDrag clears the drag and then merges, throws or bounces
 * the seed. SourceSeed is set only during a drag, and OnDrag and StopDrag return at once while it
 * is null. _destinationSeed and _dragState carry the aim from the last OnDrag to the drop.
 */
namespace Quorvane.Game.Seeds.Board;

/// <summary>Carries a seed's ghost under the pointer and decides what letting go does.</summary>
public sealed class SeedDrag : Component
{
    public const string TemplatePath = "Game/SeedDrag";

    /// <summary>How far short of touching its partner a seed may be dropped.</summary>
    private const float MergeMargin = 0.15f;
    /// <summary>
    /// Compared with a squared distance, so the limit is a move of about 0.07 units in one OnDrag
    /// call.
    /// </summary>
    private const float LeastMoveSquared = 0.005f;
    private const float RingGap = 0.42f;

    /// <summary>How many kinds keep their ghost for the next drag. Those dragged longest ago make way.</summary>
    private const int GhostsKept = 8;

    /// <summary>
    /// Keyed by SeedTable.ID, so seeds of the same kind share one ghost.
    /// </summary>
    private readonly Dictionary<int, SeedDragItem> _seedDragItems = [];
    /// <summary>
    /// Ordered from the kind dragged longest ago to the latest. The extra place is for a new kind,
    /// which is added before the oldest is dropped.
    /// </summary>
    private readonly List<int> _draggedKinds = new(GhostsKept + 1);
    private SeedDragItem? _currentDragItem;
    private SeedBase? _destinationSeed;
    private DragState _dragState;

    public enum DragState
    {
        None,
        Merge,
        StageThrow,
    }

    /// <summary>Marks the seed that a drop would merge into.</summary>
    public required SceneObject MergeRing { get; init; }

    public SeedBase? SourceSeed { get; private set; }

    public void Initalize() => SceneObject.SetActive(false);

    public void StartDrag(SeedBase source)
    {
        SourceSeed = source;
        _currentDragItem = GhostOf(source);

        source.SetDragState(true);
        Transform.Position = source.Transform.Position;
        SceneObject.SetActive(true);
        _currentDragItem.SyncTargetTransform(source);
        _currentDragItem.SceneObject.SetActive(true);
        if (source is not Seed)
        {
            UIGameWorld.Instance.ShowSeedSpendNoti(true);
        }

        if (source is SeedWeapon weapon)
        {
            UIGame.Instance.SetSeedWeaponInfo(weapon, null);
        }
        else if (source is SeedSkillActive book)
        {
            UIGame.Instance.SetSkillInfo(book.SkillTable);
        }

        ShowMatches(source, isDragging: true);
        SoundManager.Instance.Play("sfx_pick_up");
    }

    /// <summary>Aims at once, not at the next physics step, so a drop goes by where the pointer is now.</summary>
    public void OnDrag(Vector3 position)
    {
        if (SourceSeed is not { } source)
        {
            return;
        }

        // Measured before the position is updated below; afterwards the distance would no longer
        // show the move.
        if (Vector3.DistanceSquared(Transform.Position.IgnoreZ(), position) > LeastMoveSquared)
        {
            UIGame.Instance.WeaponInfoFadeIn();
        }

        Transform.Position = position;
        var seeds = SeedManager.Instance.GetAreaSeeds(source.IsSmithSeed);
        SetDestination(SeedSearch.Nearest(seeds, position, source.Radius + MergeMargin, source));
        // A partner in reach wins over the throw zone, so a drop where both apply merges.
        SetDragState(_destinationSeed is not null ? DragState.Merge
            : IsInThrowZone(position) ? DragState.StageThrow
            : DragState.None);
    }

    public void StopDrag()
    {
        if (SourceSeed is not { } source)
        {
            return;
        }

        // The drag is over before the drop acts, so that what it deploys starts in its own colours.
        var (destination, state) = (_destinationSeed, _dragState);
        // Resets both fields copied above, so the branches below must use the copies.
        EndDrag(source);
        // The partner may have been deactivated since the last OnDrag. The state is then still
        // Merge, so the seed bounces and is not thrown.
        if (destination is { SceneObject.IsActive: true })
        {
            SeedManager.Instance.Merge(source, destination);
            HapticManager.Instance.PlayHaptic(HapticManager.HapticType.LightImpact);
        }
        else if (state == DragState.StageThrow && source.CanThrow())
        {
            // CanThrow was asked again just now, because the ghost's answer dates from when the
            // drag state last changed.
            source.Throw();
            SeedManager.Instance.RemoveDeploySeed(source);
        }
        else
        {
            source.Bounce();
            SoundManager.Instance.Play("sfx_drop");
        }
    }

    private static bool IsInThrowZone(Vector3 position) =>
        PhysicsWorld.FindAt(position.ToVector2(), Define.Mask(LayerName.SeedThrowZone)) is not null;

    /// <summary>
    /// Serves both ends of a drag: the cover of the source's area goes on or off, and each seed
    /// there updates its colour.
    /// </summary>
    private static void ShowMatches(SeedBase source, bool isDragging)
    {
        SeedStage.Instance.GetSpace(source.IsSmithSeed).SetDraggingState(isDragging);
        SeedManager.Instance.GetAreaSeeds(source.IsSmithSeed).ForEach(static seed => seed.UpdateColor());
    }

    private SeedDragItem GhostOf(SeedBase source)
    {
        // Taking the kind out and adding it again moves it to the end, which keeps index 0 for the
        // one dragged longest ago.
        var kind = source.SeedTable.ID;
        _draggedKinds.Remove(kind);
        _draggedKinds.Add(kind);
        if (_seedDragItems.TryGetValue(kind, out var ghost))
        {
            return ghost;
        }

        // With eight ghosts kept, a ninth kind makes the count 9; the one at index 0 is destroyed
        // and 8 remain. The new kind stands last, so it cannot evict itself.
        if (_draggedKinds.Count > GhostsKept)
        {
            _seedDragItems.Remove(_draggedKinds[0], out var stale);
            stale?.SceneObject.Destroy();
            _draggedKinds.RemoveAt(0);
        }

        return _seedDragItems[kind] = SeedDragItem.Create(source, SceneObject);
    }

    private void EndDrag(SeedBase source)
    {
        SourceSeed = null;
        source.SetDragState(false);
        SetDestination(null);
        // SourceSeed is already null here. That is harmless because None fails the test before
        // CanThrow is reached in SetDragState.
        SetDragState(DragState.None);
        _currentDragItem!.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        // Clears both panels without asking which of them StartDrag filled.
        UIGame.Instance.SetSeedWeaponInfo(null, null);
        UIGame.Instance.SetSkillInfo(null);
        UIGameWorld.Instance.ShowSeedSpendNoti(false);
        ShowMatches(source, isDragging: false);
    }

    private void SetDestination(SeedBase? seed)
    {
        // Done on each call, even for an unchanged partner, so the ring keeps up if that seed
        // moves. A radius of 1 gives a scale of 1.42.
        if (seed is not null)
        {
            MergeRing.Transform.Position = seed.Transform.Position;
            MergeRing.Transform.LocalScale = new Vector3(seed.Radius + RingGap);
        }

        // The old partner loses its mark before the new one gets it, so this drag marks at most
        // one seed.
        if (seed != _destinationSeed)
        {
            _destinationSeed?.SetMergeOverlap(false);
            _destinationSeed = seed;
            seed?.SetMergeOverlap(true);
            MergeRing.SetActive(seed is not null);
        }
    }

    private void SetDragState(DragState state)
    {
        // The ghost's look is touched only when the state changes, not on each pointer move.
        if (state != _dragState)
        {
            _dragState = state;
            _currentDragItem!.SetMergeOverlap(state == DragState.Merge);
            _currentDragItem.SetThrowReady(state == DragState.StageThrow && SourceSeed!.CanThrow());
        }
    }
}
