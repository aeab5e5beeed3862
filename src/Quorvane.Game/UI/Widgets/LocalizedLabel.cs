namespace Quorvane.Game.UI;

/// <summary>A label whose text is looked up again whenever it is shown or the language changes.</summary>
public abstract class LocalizedLabel : UIElement
{
    public Label Label => field ??= SceneObject.Require<Label>();

    public void SetColor(Color color) => Label.Color = color;

    public abstract void OnLocalize();

    protected override void OnEnabled()
    {
        OnLocalize();
        EventAggregator.Instance.Subscribe<ChangeLanguage>(OnEventChangeLanguage);
    }

    protected override void OnDisabled() => EventAggregator.Instance.Unsubscribe<ChangeLanguage>(OnEventChangeLanguage);

    private void OnEventChangeLanguage(ChangeLanguage change) => OnLocalize();
}
