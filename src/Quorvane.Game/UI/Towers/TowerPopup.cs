/*
 * Joins a ticketed screen to a list of tower floors. BuildPass must run before OnCreated, which
 * hands the pass panel and the list to a new TrackList. UseFloors then ties each row to that list
 * and to the scene its challenge enters, and OpenTower starts the opening and lights the floors
 * once it is done.
 */
namespace Quorvane.Game.UI;

/// <summary>The entrance of a tower: its floors as a reward track, with a challenge on the next one.</summary>
public abstract class TowerPopup<T> : TicketedPopup<T> where T : TowerPopup<T>
{
    private PassPanel _pass = null!;

    protected TrackList Floors { get; private set; } = null!;

    public void OpenTower(bool isSkipAnimation)
    {
        Open(isSkipAnimation);
        StartRoutine(WaitAnimation());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Floors = new TrackList(ListView, _pass, climbs: true);
        Floors.Claimed += OnClaimed;
    }

    protected virtual void OnClaimed(TrackClaim claim)
    {
        // The list moves on by one row only when the track counts the claimed level as done.
        if (Floors.Track.IsDone(claim.Level))
        {
            Floors.ScrollBy(1);
        }
    }

    /// <summary>Makes the list's rows floors whose challenge leads into the given scene.</summary>
    protected void UseFloors<TRow>(SceneType scene, QuestTable.QuestType quest, Action<TRow>? onCreated = null)
        where TRow : TowerFloorRow, new() =>
        ListView.UseRows<TRow>(row =>
        {
            // Floors is read when a row is made, not when UseFloors is called, so it must be set
            // by then.
            row.List = Floors;
            row.Challenge.Clicked += () => OnClickChallenge(scene, quest);
            onCreated?.Invoke(row);
        });

    protected PassPanel BuildPass(UIKit ui) => _pass = ui.Part<PassPanel>();

    private void OnClickChallenge(SceneType scene, QuestTable.QuestType quest)
    {
        // Without a ticket this opens the purchase panel and stops; buying one doesn't enter the
        // mode by itself.
        if (HasTicketOrOffersOne())
        {
            SpendTicketAndEnter(scene, quest);
        }
    }

    private IEnumerator WaitAnimation()
    {
        // A list that is already opaque is lit at once; otherwise the light waits for the fade.
        Floors.IsLit = IsScrollOpaque;
        yield return Wait.Until(() => IsScrollOpaque);
        Floors.IsLit = true;
    }
}
