namespace Quorvane.Game.UI;

/// <summary>A recycling list whose items run from the top down, in a column or a grid.</summary>
public sealed class RecyclingListViewVertical : RecyclingListView
{
    protected override float GetSize(UIRect item) => item.Height + Content.SceneObject.Require<Layout>().Spacing;
}
