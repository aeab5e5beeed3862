namespace Quorvane.Game.UI;

/// <summary>Marks an unseen image that is there only to catch the pointer.</summary>
public sealed class UIRaycastTargetMark : Component;
