/*
 * Turns the keys, or a velocity handed in from a joystick, into Move calls on the unit being
 * steered. SetPlayer chooses the hero and whether frames are handled at all, and OnFrame reads the
 * keys while no joystick is in use and game input is allowed. An InputState event that blocks game
 * input, or a suspension, brings the unit to a stop with a zero velocity.
 */
namespace Quorvane.Game.DevTools.TestMode;

/// <summary>Lets a developer steer the hero with the arrows or W, A, S and D.</summary>
public sealed class PlayerController2D : ExistSingleton<PlayerController2D>
{
    /// <summary>When set, it is steered in the player's place.</summary>
    public Unit? _unit;

    public Player? Player { get; private set; }

    /// <summary>While true, the keys are ignored.</summary>
    public bool IsJoystickUsing { get; private set; }

    private bool CanSteer => Player is { IsAlive: true, IsStageOut: false };

    /// <summary>
    /// The old flag is cleared before the new one is set, so passing the same player again leaves
    /// it steered.
    /// </summary>
    public void SetPlayer(Player? player)
    {
        (Player?.AI as AIPlayer)?.IsSteered = false;
        (player?.AI as AIPlayer)?.IsSteered = true;
        Player = player;
        Enabled = player is not null;
    }

    public void SetJoystickUsing(bool isUsing) => IsJoystickUsing = isUsing;

    public void SetJoystickVelocity(Vector2 velocity)
    {
        if (CanSteer)
        {
            SetPlayerVelocity(velocity);
        }
    }

    /// <summary>
    /// Only a velocity longer than 1 is shortened: (1, 1) becomes about (0.71, 0.71), while (0.5,
    /// 0) stays as it is.
    /// </summary>
    public void SetPlayerVelocity(Vector2 velocity) =>
        (_unit ?? Player)?.Move((velocity.LengthSquared() > 1 ? velocity.Normalized() : velocity).ToVector3());

    protected override void OnStarted()
    {
        Enabled = Player is not null;
        EventAggregator.Instance.Subscribe<InputState>(OnInputState);
    }

    protected override void OnFrame()
    {
        if (CanSteer && !IsJoystickUsing && ApplicationManager.Instance.IsAllowInput(InputType.Game))
        {
            SetPlayerVelocity(Keyboard.Axes);
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            SetPlayerVelocity(Vector2.Zero);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventAggregator.Instance.Unsubscribe<InputState>(OnInputState);
    }

    private void OnInputState(InputState state)
    {
        if (state is { InputType: InputType.Game, IsAllow: false } && Player is not null)
        {
            Keyboard.ReleaseAll();
            SetPlayerVelocity(Vector2.Zero);
        }
    }
}
