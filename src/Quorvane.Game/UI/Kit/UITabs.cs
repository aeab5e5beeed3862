namespace Quorvane.Game.UI;

/// <summary>A row of buttons of which exactly one is lit.</summary>
public sealed class UITabs(UIButton[] tabs) : UIElement
{
    /// <summary>The player chose a tab. Setting <see cref="Selected"/> does not raise this.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<UIButton> Buttons => tabs;

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Length; i++)
            {
                tabs[i].SetTone(i == value ? ButtonTone.Yellow : ButtonTone.Plum);
            }
        }
    }

    protected override void OnCreated()
    {
        Selected = Selected;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked += () =>
            {
                Selected = index;
                Changed?.Invoke(index);
            };
        }
    }
}
