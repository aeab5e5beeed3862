/*
 * Displays a ticket stock that can change at any time by checking it on every frame. Show stores
 * the stock and fills the view at once, and OnFrame then compares the count and the whole seconds
 * left with the last values written. Text is rebuilt only when one of them differs.
 */
namespace Quorvane.Game.UI;

/// <summary>The tickets in hand, and the time until the next one.</summary>
public sealed class TicketCounter : UIView
{
    private TicketStock? _stock;
    /// <summary>
    /// Starts at -1, as does the time below, so that the first comparison with a real value fails
    /// and the label is written even for 0.
    /// </summary>
    private int _ticketCount = -1;
    private long _remainSeconds = -1;
    private Image _icon = null!;
    private Image _plus = null!;
    private Label _ticket = null!;
    private Image _timeRoot = null!;
    private Label _remainTime = null!;

    public UIButton Button { get; private set; } = null!;

    public void Show(TicketKind kind)
    {
        _stock = kind.Stock;
        _icon.Sprite = UIKit.Sprite(kind.Icon);
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Frames before the first Show have no stock to read.
        if (_stock is not null)
        {
            UpdateTickcket(_stock);
            TickChargeTime(_stock);
        }
    }

    protected override void BuildLook(UIKit ui) =>
        Button = ui.Pressable(
            ui.Card(
                ui.Row(
                    _icon = ui.Icon(72),
                    _ticket = ui.Label("", FontSize.Body, Palette.Cream).Wide().Height(72)).Spacing(4),
                _timeRoot = ui.Shade(
                    ui.Icon("UI_IconClock", 30),
                    _remainTime = ui.Label("", 24, Palette.Muted).OneLine()).AsRow().Spacing(8).Padding(0).Height(42),
                _plus = ui.Icon("UI_IconPlus", 44).At(Anchor.TopRight, 8, 10).Pulsing(0.12f, 0.9f))
            .Spacing(2).Size(232, 148)).Named("Tickets");

    private void UpdateTickcket(TicketStock stock)
    {
        if (stock.Value != _ticketCount)
        {
            _ticketCount = stock.Value;
            _ticket.Text = $"{Localization.Instance.GetData("Ticket")}\n{_ticketCount} / {stock.Cap}";
            // The plus appears only when no ticket is left.
            _plus.SceneObject.SetActive(_ticketCount <= 0);
            // A ChargeTick of 0 hides the clock. This is looked at only when the count changes,
            // not on each frame.
            _timeRoot.SceneObject.SetActive(stock.ChargeTick != 0);
        }
    }

    private void TickChargeTime(TicketStock stock)
    {
        // Held at 0 once the charge time has passed, so the clock doesn't run negative.
        var ticks = Math.Max(AccountManager.Instance.ServerTime.Until(stock.ChargeTick).Ticks, 0);
        // Whole seconds are compared: 90.7 and 90.2 seconds left both give 90, so the clock is set
        // again only on reaching 89.
        if (ticks / TimeSpan.TicksPerSecond != _remainSeconds)
        {
            _remainSeconds = ticks / TimeSpan.TicksPerSecond;
            _remainTime.SetClock(TimeSpan.FromTicks(ticks));
        }
    }
}
