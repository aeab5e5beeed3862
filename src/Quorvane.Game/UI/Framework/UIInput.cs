namespace Quorvane.Game.UI;

/// <summary>What every control asks before it acts, and does after.</summary>
internal static class UIInput
{
    public static bool IsAllowed => ApplicationManager.Instance.IsAllowInput(InputType.UI);

    public static void Tap() => HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact);
}
