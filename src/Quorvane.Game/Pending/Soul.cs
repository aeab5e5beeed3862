/*
 * Keeps a soul's table row and level. Create returns a blank soul whatever the class name, so
 * OnCreate must run before SoulTable is read; SetLevel stores its value unchecked.
 */
namespace Quorvane.Game.Souls;

public class Soul
{
    public SoulTable SoulTable { get; private set; } = null!;
    public int Level { get; private set; }
    public static Soul Create(string className) => new();
    public void OnCreate(Player owner, SoulTable row) => SoulTable = row;
    public void SetLevel(int level) => Level = level;
    public void ResetNextTickTime() { }
    public void OnUpdate() { }
    public void PlayerDie() { }
    public void PlayerRevive() { }
    public void PlayerStageOut(bool isStageOut) { }
}
