/*
 * Takes a request to open the ranking, without arguments or a result.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupRankTranscend : DestroyableSingleton<UIPopupRankTranscend>
{
    public void OpenRank() { }
}
