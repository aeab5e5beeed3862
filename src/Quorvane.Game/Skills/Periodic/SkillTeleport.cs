namespace Quorvane.Game.Skills.Periodic;

/// <summary>Warps the player to some other place on the stage.</summary>
public sealed class SkillTeleport : PeriodicSkill
{
    protected override void Act()
    {
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Teleport, Player);
        Player.Warp(StageManager.Instance.Stage.SpawnBounds.RandomPick().IgnoreZ());
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Teleport, Player);
    }
}
