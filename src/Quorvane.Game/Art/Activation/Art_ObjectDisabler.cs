/*
 * Switches the listed objects and components off when it is disabled, and does not switch them on
 * again when re-enabled. Single components can be switched by index.
 */
namespace Quorvane.Game.Art.Activation;

/// <summary>Takes other objects and components down with it when it is disabled.</summary>
public sealed class Art_ObjectDisabler : Component
{
    public SceneObject[] objects = [];
    public Component[] scripts = [];

    public void EnableScript(int i) => SwitchScript(i, true);

    public void DisableScript(int i) => SwitchScript(i, false);

    protected override void OnDisabled()
    {
        Array.ForEach(objects, static target => target.SetActive(false));
        Array.ForEach(scripts, static script => script.Enabled = false);
    }

    private void SwitchScript(int i, bool enabled)
    {
        // With an empty list the call does nothing, whatever the index; otherwise the index must
        // be within the list.
        if (scripts.Length > 0)
        {
            scripts[i].Enabled = enabled;
        }
    }
}
