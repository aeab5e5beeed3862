namespace Quorvane.Game.UI;

/// <summary>
/// The pieces that every look is made of. Each call makes an element under <see cref="Root"/> and returns it; handing
/// it to a container moves it there, so a look is one nested expression that reads like the screen.
/// </summary>
public sealed partial class UIKit(UIRect root)
{
    public const string Atlas = "UI";

    private const float Gap = 12;

    /// <summary>The rectangle of the screen, popup or part that is being built.</summary>
    public UIRect Root => root;

    public static Sprite Sprite(string name) => Assets.Sprite(Atlas, name);

    /// <summary>Puts elements on the root, each over those before it.</summary>
    public void Add(params ReadOnlySpan<Component> children)
    {
        foreach (var child in children)
        {
            child.Transform.MoveToLastSibling();
        }
    }

    /// <summary>Children on top of each other. It hugs the largest of those that do not float.</summary>
    public UIRect Group(params ReadOnlySpan<Component> children) => New(nameof(Group)).With(children);

    /// <summary>Children from the top down. It is as wide as its parent until it is placed or sized.</summary>
    public StackLayout Column(params ReadOnlySpan<Component> children) =>
        New(nameof(Column), new StackLayout { Spacing = Gap }).Wide().With(children);

    /// <summary>Children from the left. It is as wide as its parent until it is placed or sized.</summary>
    public StackLayout Row(params ReadOnlySpan<Component> children) => Column(children).AsRow().Named(nameof(Row));

    public GridLayout Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Component> children) =>
        New(nameof(Grid), new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = Gap,
            AlignsLastRow = true,
        }).With(children);

    /// <summary>Extra room in a row or a column.</summary>
    public UIRect Space(float size) => New(nameof(Space)).Size(size, size);

    /// <summary>A part with a look of its own.</summary>
    public T Part<T>() where T : UIView, new() => UIView.Create<T>(root);

    public T[] Parts<T>(int count) where T : UIView, new() => Many(count, _ => Part<T>());

    public T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>
    /// A point at which sprites, weapons and effects of the world show, so many times their size in battle.
    /// </summary>
    public UIRect WorldSlot(float zoom = 1) =>
        New(nameof(WorldSlot)).Size(0, 0).Scaled(UIManager.PixelsPerUnit * zoom);

    /// <summary>A screen-filling group that keeps clear of whatever hides the screen's edges.</summary>
    public UISafeArea SafeArea(params ReadOnlySpan<Component> children) =>
        New(nameof(SafeArea), new UISafeArea()).Fill().With(children);

    private UIRect New(string name) =>
        root.SceneObject.AddChild(name).Add(new UIRect { HugsWidth = true, HugsHeight = true });

    private T New<T>(string name, T component) where T : Component => New(name).SceneObject.Add(component);
}
