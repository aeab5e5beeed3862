namespace Quorvane.Game.Tests.Seeds;

/// <summary>A quiet main stage with an empty board, and what the board's tests ask of it.</summary>
public abstract class BoardTest : IDisposable
{
    protected const int SmallPotion = 10;
    protected const int LargePotion = 11;
    protected const int ExpPotion = 12;
    protected const int Elixir = 13;
    protected const int SkillStone = 20;

    protected BoardTest()
    {
        // Levels that never end, since a level-up would add seeds of its own.
        Game = TestGame.WithBoard([]);
        TestTables.Replace<ExpTable>("ID,Exp", "1,1000000000");
        ExpManager.Instance.SetLevel(1);
    }

    protected static SeedManager Seeds => SeedManager.Instance;

    protected static AccountManager Account => AccountManager.Instance;

    protected static AccountSaveGame Save => Account.AccountSaveGame;

    protected static SeedBase? Dragged => SeedStageInput.Instance.GetDraggingSeed();

    protected static List<EffectId> Playing =>
        [.. EffectManager.Instance.SceneObject.GetAllInChildren<Effect>().Select(effect => effect.ID)];

    protected TestGame Game { get; }

    protected int[] BoardIDs => [.. Game.Board.Select(seed => seed.SeedTable.ID)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Own(CharacterTable.Type character, int hours = 0) =>
        Account.AccountSaveCharacter.AddCharacter((int)character, hours);

    protected static void GiveCatStone(CatStoneTable.CatStoneType type) => Account.AccountSaveUpgrade.AddCatStone(
        TableManager.Instance.GetTableArray<CatStoneTable>().First(row => row.Type == type));

    protected static void StartQuest(QuestTable.QuestType type)
    {
        TestTables.Put<QuestTable>("ID,Type,Level,Goal,Gem,BlazeStone,Gold", $"900,{type},1,99,1,0,0");
        Account.AccountQuest.SetQuest(900);
    }

    /// <summary>Makes every weapon merge end the same way.</summary>
    protected static void RigEvolution(int fail = 0, int success = 0, int jackpot = 0) =>
        TestTables.Replace<EvolutionTable>(
            ["ID,Fail,Success,Jackpot", .. Enumerable.Range(1, 15).Select(id => $"{id},{fail},{success},{jackpot}")]);

    /// <summary>Deploys a seed at an offset from the middle of the seed area.</summary>
    protected static SeedBase Put(int seedID, float x, float y = 0) =>
        Seeds.DeploySeed(seedID, SeedStage.SeedCenter + new Vector3(x, y, 0), showEffect: false)!;

    protected static Vector2 Spot(float x, float y = 0) =>
        TestGame.OnScreen(SeedStage.SeedCenter + new Vector3(x, y, 0));

    /// <summary>Merges two new seeds of a kind on an otherwise empty board, and returns the result.</summary>
    protected SeedBase? MergeTwo(int seedID)
    {
        Game.Board.Concat(Game.Smithy).ToList().ForEach(Seeds.RemoveDeploySeed);
        Seeds.Merge(Seeds.DeploySeed(seedID, showEffect: false)!, Seeds.DeploySeed(seedID, showEffect: false)!);
        return Game.Board.Concat(Game.Smithy).SingleOrDefault();
    }
}
