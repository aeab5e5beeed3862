namespace Quorvane.Game.Templates;

/// <summary>Fills in a text when shown, in the language of the moment and small enough for its banner.</summary>
internal sealed class WorldCaption(WorldText text, string key, float size, float widest) : Component
{
    protected override void OnEnabled()
    {
        (text.Text, text.FontSize) = (Localization.Instance.GetData(key), size);
        text.FontSize *= MathF.Min(1, widest / text.Width);
    }
}
