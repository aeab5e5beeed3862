/*
 * Running sums that BattleObject.UpdateBuff resets to default and refills, one Add call for each
 * buff and crowd control, so nothing has to be subtracted when one ends. Move speed rates add up
 * before they multiply: two of 0.2 give a factor of 1.4, not 1.44.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>What all the buffs and crowd controls on one fighter add to its stats.</summary>
internal struct BuffTotals
{
    public float APRate;
    public float MoveSpeed;
    public float MoveSpeedRate;
    public float WeaponRotateSpeedRate;
    public float CriticalRate;
    /// <summary>
    /// A count and not a flag, so that several sources can overlap; the fighter can move while the
    /// sum is zero or less.
    /// </summary>
    public int CantMoveCount;
    public int FreezeCount;
    public int UnbreakableCount;

    public void Add(Skill buff, BattleObject fighter)
    {
        CantMoveCount += buff.GetCantMoveCount(fighter);
        UnbreakableCount += buff.GetUnbreakableCount(fighter);
        APRate += buff.GetAddAPRate(fighter);
        MoveSpeed += buff.GetAddMoveSpeed(fighter);
        MoveSpeedRate += buff.GetAddMoveSpeedRate(fighter);
        WeaponRotateSpeedRate += buff.GetAddWeaponRotateSpeedRate(fighter);
        CriticalRate += buff.GetAddCriticalRate(fighter);
    }

    public void Add(CrowdControl crowdControl, BattleObject fighter)
    {
        CantMoveCount += crowdControl.GetCantMoveCount(fighter);
        FreezeCount += crowdControl.GetFreezeCount(fighter);
        MoveSpeedRate += crowdControl.GetAddMoveSpeedRate(fighter);
    }
}
