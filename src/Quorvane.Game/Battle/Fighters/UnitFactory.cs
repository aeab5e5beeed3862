/*
 * Assembles a fighter in a fixed order: scene object, unit, AI, body, model. Create looks the
 * unit's class up by the row's name, while Assemble also takes a unit made by the caller, as
 * UnitManager does for players.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>Builds fighters from the unit table, which names their classes and their models.</summary>
internal static class UnitFactory
{
    public static ClassRegistry<Unit> Fighters { get; } = new ClassRegistry<Unit>()
        .With<Monster>().With<MonsterBossRoyal>().With<MyPlayer>();

    public static ClassRegistry<AIBase> Minds { get; } = new ClassRegistry<AIBase>()
        .With<AIPlayer>().With<AIMonster>().With<AIBossRoyal>().With<AISandbag>().With<AIUnit>();

    public static Unit Create(UnitTable row, Transform parent) => Assemble(Fighters.Create(row.ClassName), row, parent);

    public static T Assemble<T>(T unit, UnitTable row, Transform parent) where T : Unit
    {
        var fighter = parent.SceneObject.AddChild(row.Name, active: false);
        fighter.Add(unit);
        fighter.Add(Minds.Create(row.AIName));
        fighter.Add(new PhysicsBody { IsSmoothed = true });
        // Needs the body added above, which it looks up; OnModelSet in turn has to wait for the
        // model.
        unit.OnCreate(row.ID);
        TemplateRegistry.Instantiate($"Unit/{row.Name}", fighter.Transform);
        unit.OnModelSet();
        return unit;
    }
}
