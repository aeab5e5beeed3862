namespace Quorvane.Game.UI;

/// <summary>The full-screen entrance of a mode that costs a ticket: a list before a backdrop, over a footer.</summary>
public abstract partial class TicketedPopup<T> : PopupSingleton<T> where T : TicketedPopup<T>
{
    private const string OpeningState = "UI_WeaponTower_On";

    public override bool IsFullScreen => true;

    protected abstract TicketKind Tickets { get; }

    /// <summary>Whether the opening has brought the list fully into view.</summary>
    protected bool IsScrollOpaque => _scrollFade.Alpha >= 1;

    public override void UpdateData()
    {
        _tickets.Show(Tickets);
        _buyPanel.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _tickets.Button.Clicked += () => HasTicketOrOffersOne();
    }

    /// <param name="isSkipAnimation">Shows it as if it had been open all along, for a player who comes back.</param>
    protected void Open(bool isSkipAnimation)
    {
        OpenPopup();
        _animator.Play(OpeningState, normalizedTime: isSkipAnimation ? 1 : 0);
    }

    protected bool HasTicketOrOffersOne()
    {
        if (Tickets.Stock.Value <= 0)
        {
            _buyPanel.Show(Tickets);
        }

        return Tickets.Stock.Value > 0;
    }

    protected void SpendTicketAndEnter(SceneType scene, QuestTable.QuestType quest)
    {
        Tickets.Stock.Add(-1);
        this.EnterMode(scene, quest);
    }
}
