/*
 * Works in three passes: Steer copies the position of each chasing monster into an item, Run has
 * Compute turn it into a direction towards the hero, and Steer then hands the results to Move.
 * Compute reads only its own item and _playerPosition, which must be set before Run.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>Aims all plain monsters at the hero in one batch, which spares each of them a think of its own.</summary>
internal sealed class MonsterSteering : ParallelJob<MonsterSteering.Item>
{
    private Vector3 _playerPosition;

    public void Steer(List<Unit> units, Player? hero)
    {
        var hasPrey = hero is { IsInPlay: true };
        foreach (var unit in units)
        {
            if (!unit.IsAlive || !unit.AI.ChasesHero || !unit.AI.IsContinue(AIState.Normal))
            {
                continue;
            }

            if (hasPrey)
            {
                Add(new Item { Unit = unit, Position = unit.Transform.Position });
            }
            else if (unit.IsMoving())
            {
                // Without a hero in play no items are added, so monsters still walking must be
                // stopped here.
                unit.MoveStop(isCompletely: false);
            }
        }

        _playerPosition = hero?.Transform.Position ?? default;
        Run();
        foreach (var item in Items)
        {
            item.Unit.Move(item.Velocity);
        }

        Clear();
    }

    protected override void Compute(ref Item item) => item.Velocity = (_playerPosition - item.Position).Normalized();

    internal struct Item
    {
        public Unit Unit;
        public Vector3 Position;
        public Vector3 Velocity;
    }
}
