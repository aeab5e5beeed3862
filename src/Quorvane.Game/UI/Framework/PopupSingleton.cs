namespace Quorvane.Game.UI;

/// <summary>A popup that is built from its template on demand and lives until it is closed.</summary>
public abstract class PopupSingleton<T> : UIPopupBase where T : PopupSingleton<T>
{
    public static T Instance => InstanceSlot<T>.FindOrBuild();

    public static bool HasInstance => InstanceSlot<T>.Live is not null;

    /// <summary>Whether one exists and is open. Never builds one.</summary>
    public static bool IsOpenedTry => InstanceSlot<T>.Live is { IsOpened: true };

    /// <summary>Closes it with a no, if it exists.</summary>
    public static void ForceClose() => InstanceSlot<T>.Live?.ClosePopup(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        InstanceSlot<T>.Register(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        InstanceSlot<T>.Clear();
    }
}
