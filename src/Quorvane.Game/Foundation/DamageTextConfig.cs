namespace Quorvane.Game.Foundation;

/// <summary>How many damage numbers the player wants to see.</summary>
public enum DamageTextConfig
{
    On,
    Smart,
    Off,
}
