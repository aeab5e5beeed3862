namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    /// <summary>A stage with a camera and what fighters need, but no mode: nothing happens by itself.</summary>
    public static TestGame OnEmptyStage(int stageID, bool hasBoard = false)
    {
        var game = Blank();
        World.Find<Camera>()?.SceneObject.SetActive(false);
        var battle = new SceneObject("Battle");
        BattleScenes.AddCameraRig(battle, hasBoard);
        battle.Add<StageManager>().SetStage(TableManager.Instance.RequireTable<StageTable>(stageID), isPVP: false);
        battle.Add<CombatManager>();
        battle.Add<UnitManager>();
        battle.Add<SkillManager>();
        battle.Add<CrowdControlManager>();
        battle.Add<EffectManager>();
        battle.Add<DamageTextManager>();
        return game;
    }

    /// <summary>A character with no weapon, who stands where it is put.</summary>
    public MyPlayer PlaceHero(int characterID, Vector2 place)
    {
        var hero = UnitManager.Instance.DeployPlayer<MyPlayer>(characterID, Team.Friendly, level: 1)!;
        hero.Warp(place.ToVector3());
        return hero;
    }

    /// <summary>A monster that stands where it is put.</summary>
    public Monster PlaceMonster(int unitID, Monster.Type rank, Vector2 place) =>
        UnitManager.Instance.DeployMonster(unitID, rank, level: 1, 1, 0, place.ToVector3());
}
