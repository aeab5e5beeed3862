namespace Quorvane.Game.UI;

/// <summary>Binds a label to a key of the text table.</summary>
public sealed class UILocalize : LocalizedLabel
{
    private object?[] _arguments = [];

    /// <summary>Empty leaves the label alone.</summary>
    public string Key { get; private set; } = "";

    /// <summary>Any arguments given earlier are kept.</summary>
    public void SetKey(string key)
    {
        Key = key;
        OnLocalize();
    }

    public void SetKeyFormat(string key, params object?[] parameter)
    {
        _arguments = parameter;
        SetKey(key);
    }

    public override void OnLocalize()
    {
        if (Key.Length > 0)
        {
            Label.Text = _arguments.Length > 0
                ? Localization.Instance.GetDataFormat(Key, _arguments)
                : Localization.Instance.GetData(Key);
        }
    }
}
