namespace Quorvane.Game.UI;

/// <summary>
/// A main screen that is built from its template on demand and lives until the next scene is activated.
/// </summary>
public abstract class UIMainSingleton<T> : UIMainBase where T : UIMainSingleton<T>
{
    public static T Instance => InstanceSlot<T>.FindOrBuild();

    public static bool HasInstance => InstanceSlot<T>.Live is not null;

    public static void ForceDestroy() => InstanceSlot<T>.ForceDestroy();

    protected override void OnCreated()
    {
        base.OnCreated();
        InstanceSlot<T>.Register(this);
        EventAggregator.Instance.Subscribe<ChangeSceneActivation>(OnEventChangeSceneActivation);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventAggregator.Instance.Unsubscribe<ChangeSceneActivation>(OnEventChangeSceneActivation);
        InstanceSlot<T>.Clear();
    }

    private void OnEventChangeSceneActivation(ChangeSceneActivation activation) => ForceDestroy();
}
