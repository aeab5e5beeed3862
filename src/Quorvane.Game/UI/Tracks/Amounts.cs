namespace Quorvane.Game.UI;

/// <summary>For numbers that stand beside an icon, as <see cref="UIKit.Amount"/> makes them.</summary>
public static class Amounts
{
    /// <summary>Shows the number, or hides it and its icon when it is 0.</summary>
    public static void ShowAmount(this UINumberText number, int amount)
    {
        number.Transform.Parent!.SceneObject.SetActive(amount > 0);
        number.SetNumber(amount);
    }
}
