namespace Quorvane.Game.Templates;

/// <summary>A component that is its own template, stored where its <see cref="PrefabPathAttribute"/> says.</summary>
public interface ISelfBuilt
{
    /// <summary>Builds the tree under the component's object, which is still inactive.</summary>
    void BuildTemplate();
}
