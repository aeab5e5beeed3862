/*
 * Adds no members of its own to what DestroyableSingleton provides.
 */
namespace Quorvane.Game.Modes;

public sealed class GameManagerPVP : DestroyableSingleton<GameManagerPVP>
{
}
