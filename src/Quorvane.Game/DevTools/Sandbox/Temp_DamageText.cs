namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>A sandbox number that holds for a moment and fades. Its template has to remove it.</summary>
public sealed class Temp_DamageText(WorldText text) : Component
{
    public const float HoldTime = 0.5f;
    public const float FadeTime = 0.5f;

    public string number = "";

    public static void Show(string template, Vector3 point, int amount) =>
        Spawning.Place(template, point).Require<Temp_DamageText>().number = amount.ToString();

    protected override void OnStarted()
    {
        text.Text = number;
        text.TweenColor(text.Color.WithAlpha(0), FadeTime).WithDelay(HoldTime).WithEase(Ease.Linear);
    }
}
