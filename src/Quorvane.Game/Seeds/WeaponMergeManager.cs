namespace Quorvane.Game.Seeds;

/// <summary>The dwarf's gift: while he is owned, the lesser weapons merge by themselves.</summary>
public sealed class WeaponMergeManager : ExistSingleton<WeaponMergeManager>
{
    // No result of these grades opens a popup.
    private const int LastGrade = 9;
    private const float MergeInterval = 0.2f;

    private Effect? _runningEffect;
    private Routine? _autoMerge;

    public bool IsSeedDragging =>
        SeedStage.Instance.SpaceValue == SeedStage.Space.Smith && SeedStageInput.Instance.IsSeedDragging;

    private static bool OwnsDwarf =>
        AccountManager.Instance.AccountSaveCharacter.HasCharacter(CharacterTable.Type.Dwarf);

    public void UpdateAutoMerge()
    {
        if (_autoMerge is null && OwnsDwarf)
        {
            _runningEffect = EffectManager.Instance.PlayEffect(EffectId.WeaponMergeRunning);
            UpdateEffectPosition();
            _autoMerge = StartRoutine(ProcessAutoMerge());
        }
    }

    public void UpdateEffectPosition() => _runningEffect?.Transform.Position = UIGameWorld.Instance.SmithButtonPosition;

    /// <summary>Stops the merging once the dwarf's trial has run out.</summary>
    public bool CheckAutoMergeContinue()
    {
        if (OwnsDwarf)
        {
            return true;
        }

        _runningEffect?.TurnOffEffect();
        _runningEffect = null;
        this.StopCoroutine(ref _autoMerge);
        return false;
    }

    private IEnumerator ProcessAutoMerge() => MergeLoop.Run(
        SeedTable.SeedType.Weapon,
        LastGrade,
        MergeInterval,
        mayMerge: () => !IsSeedDragging && CheckAutoMergeContinue());
}
