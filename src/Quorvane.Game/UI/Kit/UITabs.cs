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
            Light();
        }
    }

    protected override void OnCreated()
    {
        Light();
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked += () =>
            {
                Selected = index;
                Changed?.Invoke(index);
            };
        }
    }

    private void Light()
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].SetTone(i == Selected ? ButtonTone.Yellow : ButtonTone.Plum);
        }
    }
}
