/*
 * Runs in two phases, told apart by the shared IsGodOfWar flag on LevelManager. Initialize raises
 * the flag and starts RunOut, which lowers it after Duration and returns the skill once the fires
 * have lingered. OnUpdate lays fire only in the first phase but burns in both, and the weapon and
 * speed answers follow the flag as well.
 */
namespace Quorvane.Game.Skills.Books;

/// <summary>
/// For a while the player races through a flood of monsters with eight times the weapons, and sets the ground on fire.
/// The fires burn on for a time after that.
/// </summary>
public sealed class SkillGodofwar : SkillSeed
{
    private const int WeaponCount = 8;
    private const float MoveSpeedRate = 7;
    private const float Tick = 1;
    private const float APRate = 2;
    private const float FiresLinger = 10;

    private readonly GroundPatches _fires = new(EffectId.FirePatch);
    private Player _player = null!;
    private Effect? _effect;
    private float _tickTime;

    public override bool IsTargetUpdateBuff => true;

    private static bool IsRaging => LevelManager.Instance.IsGodOfWar;
    private float Duration => GetParameter(0);

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        _player = (Player)owner;
        // An earlier cast left running would reach its own EndRage and lower the shared flag in
        // the middle of this rage, so it is returned before StartRage.
        _player.HasSkill(SkillTable.ID)?.SkillReturn();
        _tickTime = Clock.Time;
        StartRage();
        AddTarget(_player);
        StartCoroutine(RunOut());
        StartCoroutine(LevelManager.Instance.GodOfWarSpawn());
        SoundManager.Instance.Play("sfx_magic_gow");
    }

    public override void Clear()
    {
        base.Clear();
        EndRage();
        _fires.Clear();
    }

    public override void OnUpdate()
    {
        if (IsRaging)
        {
            // Patches laid here have no end of their own; they go when Clear empties the set.
            _fires.Lay(_player.Transform.Position, float.PositiveInfinity);
        }

        if (Clock.Time >= _tickTime + Tick)
        {
            // Steps by a whole Tick, not to the current time, so late frames do not stretch the
            // beat: a burn due at 11.0 and run at 11.3 is followed by one at 12.0.
            _tickTime += Tick;
            _fires.Burn(_player, APRate, this);
        }
    }

    /// <summary>
    /// The skill outlives the rage by FiresLinger, so the count has to drop back to 1 through the
    /// flag.
    /// </summary>
    public override int GetWeaponCount(BattleObject fighter) => IsRaging ? WeaponCount : 1;

    public override float GetAddMoveSpeedRate(BattleObject fighter) => IsRaging ? MoveSpeedRate : 0;

    /// <summary>
    /// With a Duration of 20, the rage ends after 20 seconds and the skill returns after 30.
    /// </summary>
    private IEnumerator RunOut()
    {
        yield return WaitSecondPool.Get(Duration);
        EndRage();
        yield return WaitSecondPool.Get(FiresLinger);
        SkillReturn();
    }

    private void StartRage()
    {
        LevelManager.Instance.IsGodOfWar = true;
        _player.GhostTrail?.SetEnable(SpriteGhostTrail.UsingType.GodOfWar);
        _effect = EffectManager.Instance.PlayEffect(EffectId.GodOfWar);
        // Needs exactly these three addons in this order; with any other set the effect still
        // plays, but is neither tracked nor fitted to the camera.
        if (_effect?.Addons is not [EffectTracking aura, EffectFitViewport fit, EffectTracking frame])
        {
            return;
        }

        var camera = CameraController.Instance.Camera;
        aura.SetTracking(_player.Transform, _player.Transform.WorldToLocal(_player.GetCenterPoint()));
        frame.SetTracking(camera.Transform);
        fit.SetCamera(camera);
        if (_effect.SceneObject.GetInChildren<TweenPlayer>() is { Tweens: [var closing] })
        {
            // Held back by Duration, the closing tween starts as the rage ends.
            closing.Delay = Duration;
            closing.Restart();
        }
    }

    /// <summary>
    /// Called by both RunOut and Clear, so it must bear a second run.
    /// </summary>
    private void EndRage()
    {
        LevelManager.Instance.IsGodOfWar = false;
        _effect?.TurnOffEffect();
        _effect = null;
        _player.GhostTrail?.SetDisable(SpriteGhostTrail.UsingType.GodOfWar);
        // Comes after the flag is lowered, so that a refresh asking this skill gets 1 weapon and
        // no added speed.
        _player.UpdateBuff();
    }
}
