/*
 * Shows a long list of sample sentences above a text field and a button, and reports what the user
 * does with them. BuildLook creates the controls, and OnStarted then fills the list, listens to
 * the button and starts two routines that watch the field and the list. Messages go through
 * Report, which ShowcaseWorld sets right after creating the screen.
 */
namespace Quorvane.Tools.Showcase;

/// <summary>
/// The showcase's lower part: a list of every script that the game is written in, a field and a button.
/// </summary>
public sealed class ShowcaseScreen : UIMainBase
{
    private static readonly string[] _sentences =
    [
        "Żółć, cœur, Größe, niño: <color=green>merge</color> <sprite=0><sprite=1>",
        "Объединяй семена и <color=orange>куй оружие</color>",
        "Ghép hạt giống để rèn vũ khí mạnh hơn",
        "ผสานเมล็ดเพื่อตีอาวุธที่แข็งแกร่งยิ่งขึ้น",
        "씨앗을 합쳐 더 강한 무기를 만드세요",
        "シードを合成して、もっと強い武器を鍛えよう",
        "合成种子，锻造更强的武器",
        "合成種子，鍛造更強的武器",
    ];

    private RecyclingListViewVertical _list = null!;
    private TextField _field = null!;
    private UIButton _button = null!;

    /// <summary>
    /// The default does nothing, so a message sent before a listener is set is dropped instead of
    /// failing.
    /// </summary>
    public Action<string> Report { get; set; } = _ => { };

    protected override void BuildLook(UIKit ui) =>
        ui.Panel(
            _list = ui.List(height: 560),
            ui.Row(_field = ui.TextField("TitleTagline"), _button = ui.Button("Confirm", ButtonTone.Green)))
        .At(Anchor.Bottom).Wide().Blocking();

    protected override void OnStarted()
    {
        // Report and the text are read at the time of the click, so a listener set after this line
        // still gets the message.
        _button.Clicked += () => Report($"clicked with \"{_field.Text}\"");
        _list.UseRows<Sentence>();
        _list.totalCount = 100;
        _list.ScrollToStart();
        StartRoutine(ReportTyping());
        StartRoutine(ReportScrolling());
    }

    private IEnumerator ReportTyping()
    {
        yield return Wait.Until(() => TextField.Focused == _field);

        // The window starts taking text once this frame is over.
        yield return null;
        // The routine ends here, so focus is reported once in the life of the screen and not on
        // later visits to the field.
        Report("typing");
    }

    private IEnumerator ReportScrolling()
    {
        while (true)
        {
            // The start index is remembered and compared once it differs: from 0 to 1 is "scrolled
            // down", from 5 to 3 "scrolled up". A jump over several rows between two checks gives
            // one message.
            var first = _list.ItemTypeStart;
            yield return Wait.While(() => _list.ItemTypeStart == first);
            Report(_list.ItemTypeStart > first ? "scrolled down" : "scrolled up");
        }
    }

    private sealed class Sentence : UIView, IListItem
    {
        private Label _text = null!;

        /// <summary>
        /// The sentences repeat when the index passes their number: with 8 of them, row 8 shows the
        /// first again and row 99 the fourth, since 99 % 8 is 3.
        /// </summary>
        public void SetItem(int index) => _text.Text = _sentences[index % _sentences.Length];

        protected override void BuildLook(UIKit ui)
        {
            ui.Root.Wide();
            ui.Card(_text = ui.Label());
        }
    }
}
