/*
 * Runs a room without a fight: GameInitialize places the hero, the chest and the first guest,
 * PlayOpening starts the chest's animation, and GamePlaying draws the treasure and shows it on the
 * screen. The subclass names the chest's prefab and decides what is drawn. The room then stays
 * open until the screen calls SetGameExit, which ends the wait in WaitUntilLeaving.
 */
namespace Quorvane.Game.Modes.Portal;

/// <summary>A treasure room: no fight, only a chest that opens for the hero and one guest.</summary>
public abstract class TreasureMode<T> : PortalMode<T> where T : TreasureMode<T>, new()
{
    private const int StageID = 9002;
    private const int AmountStep = 10;

    private static readonly Vector3 _heroPlace = new(-10, -10, 0);
    private static readonly Vector3 _guestPlace = new(10, -10, 0);

    private SceneObject _chest = null!;

    public Enemy Enemy { get; private set; } = null!;

    public override bool HasSouls => false;

    protected abstract string ChestName { get; }

    public override Vector3? GetPlayerMovePoint(Player player) => null;

    protected static int DrawAmount(SystemTable.ValueType least, SystemTable.ValueType most)
    {
        var tables = TableManager.Instance;
        var amount = Chance.Range(tables.GetSystemValueInt(least), tables.GetSystemValueInt(most) + 1);
        // Integer division drops the last digit, so a draw of 137 gives 130 and a draw below 10
        // gives 0.
        return amount / AmountStep * AmountStep;
    }

    protected abstract (int Gem, int Gold) DrawTreasure();

    protected override void CreateServices()
    {
        base.CreateServices();
        UIGameTreasure.Instance.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        CreateHero();
        Hero.SetPVPMode();
        Stand(Hero, _heroPlace);
        CreateLevelStage(StageID);
        _chest = ResourceManager.InstantiatePrefab("Game", ChestName);
        // Needs at least one gathered guest, since indexing an empty list throws.
        Enemy = CreateEnemy(Guests[0], Team.Friendly);
        Stand(Enemy, _guestPlace);
        yield return null;

        UIGameTreasure.Instance.Initialize(leave: SetGameExit);
        GameState = GameState.GameReady;
    }

    protected override IEnumerator PlayOpening()
    {
        yield return Seconds(1);
        _chest.GetInChildren<Animator>()!.SetTrigger("Intro");
        yield return Seconds(1);
    }

    protected override IEnumerator GamePlaying()
    {
        yield return Seconds(1);
        var (gem, gold) = DrawTreasure();
        UIGameTreasure.Instance.OpenTreasure(gem, gold);
        yield return WaitUntilLeaving();
    }

    private static void Stand(Player player, Vector3 place)
    {
        player.SetTeamPVPMode();
        player.Warp(place);
        // The negated place points at the room's centre, so the hero at x = -10 and the guest at x
        // = 10 get opposite directions.
        player.SetFlip(-place);
    }
}
