namespace Quorvane.Game.Battle.Fighters;

/// <summary>Builds fighters from the unit table, which names their classes and their models.</summary>
internal static class UnitFactory
{
    public static Unit Create(UnitTable row, Transform parent) => Assemble(NewUnit(row), row, parent);

    public static T Assemble<T>(T unit, UnitTable row, Transform parent) where T : Unit
    {
        var fighter = parent.SceneObject.AddChild(row.Name, active: false);
        fighter.Add(unit);
        fighter.Add(NewAI(row));
        fighter.Add(new PhysicsBody { IsSmoothed = true });
        unit.OnCreate(row.ID);
        TemplateRegistry.Instantiate($"Unit/{row.Name}", fighter.Transform);
        unit.OnModelSet();
        return unit;
    }

    private static Unit NewUnit(UnitTable row) => row.ClassName switch
    {
        nameof(Monster) => new Monster(),
        nameof(MonsterBossRoyal) => new MonsterBossRoyal(),
        nameof(MyPlayer) => new MyPlayer(),
        _ => throw new TableException($"Unit {row.ID}: there is no fighter class \"{row.ClassName}\"."),
    };

    private static AIBase NewAI(UnitTable row) => row.AIName switch
    {
        nameof(AIPlayer) => new AIPlayer(),
        nameof(AIMonster) => new AIMonster(),
        nameof(AIBossRoyal) => new AIBossRoyal(),
        nameof(AISandbag) => new AISandbag(),
        nameof(AIUnit) => new AIUnit(),
        _ => throw new TableException($"Unit {row.ID}: there is no AI class \"{row.AIName}\"."),
    };
}
