namespace Quorvane.Engine.UI.Immediate;

/// <summary>A component that draws with the <see cref="Gui"/> on its object, in every frame while it runs.</summary>
public interface IGuiDrawer
{
    void OnGui(Gui gui);
}
