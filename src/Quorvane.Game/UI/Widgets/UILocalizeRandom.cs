namespace Quorvane.Game.UI;

/// <summary>Binds a label to one of several keys, drawn once.</summary>
public sealed class UILocalizeRandom : LocalizedLabel
{
    private string[] _keys = [];
    private string? _key;

    /// <summary>A key already drawn stays until <see cref="ResetKey"/>.</summary>
    public void SetKey(params string[] keys)
    {
        _keys = keys;
        OnLocalize();
    }

    public void ResetKey() => _key = null;

    public override void OnLocalize()
    {
        _key ??= _keys.RandomPick();
        if (_key is not null)
        {
            Label.Text = Localization.Instance.GetData(_key);
        }
    }
}
