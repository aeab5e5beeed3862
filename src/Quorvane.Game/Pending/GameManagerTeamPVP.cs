/*
 * Is a separate singleton type that relies on DestroyableSingleton for all its members.
 */
namespace Quorvane.Game.Modes;

public sealed class GameManagerTeamPVP : DestroyableSingleton<GameManagerTeamPVP>
{
}
