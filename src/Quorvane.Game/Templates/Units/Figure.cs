using Quorvane.Game.Art.Figures;

namespace Quorvane.Game.Templates.Units;

/// <summary>
/// The part that all fighter models share. The root is the centre of the body; below it hang the feet, with the
/// shadow, then a pose for clips to move, then the walking picture.
/// </summary>
internal sealed class Figure
{
    private const float PixelsPerUnit = 16;
    private const float ShadowWidthPerRadius = 2.7f;

    private readonly List<SpriteRenderer> _parts = [];
    private readonly List<SpriteRenderer> _groundMarks = [];
    private readonly SpriteRenderer _body;
    private readonly FigureRecipe _recipe;

    public Figure(SceneObject root, FigureRecipe recipe)
    {
        (Root, _recipe) = (root, recipe);
        root.Layer = recipe.Layer.Index();
        Animator = root.Add<Animator>();
        Feet = root.AddChild("Feet", new Vector3(0, -recipe.CentreHeight, 0));
        AddOnGround("Shadow", recipe.Radius * ShadowWidthPerRadius);
        var standing = Feet.AddChild("Standing");
        standing.Add<SortingGroup>();
        Pose = standing.AddChild("Pose").Transform;

        var walker = Pose.SceneObject.AddChild("Walker");
        _body = AddPart(walker, recipe.Name + recipe.BodySuffix, order: 0, Vector3.Zero);
        var limbs = walker.AddChild("Limbs");
        var joints = recipe.Limbs.Select(limb => AddLimb(limbs, recipe.Name, limb)).ToArray();
        Motion = walker.Add(new FigureMotion(recipe.Gait, root.Transform, _body, limbs.Transform, joints)
        {
            FlinchScale = recipe.Flinch,
        });
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SceneObject Feet { get; }

    public Transform Pose { get; }

    public FigureMotion Motion { get; }

    /// <summary>Grows the figure to the size of its rank when it appears, and rings the feet of an elite.</summary>
    public void ShowRank(float ringWidth) => Feet.Add(new RankLook(AddOnGround("EliteRing", ringWidth)));

    /// <summary>The last step of a template: names the parts for the fighter.</summary>
    public void Bind(CircleCollider? trigger = null, Transform? weaponBone = null, params SceneObject[] whileAlive) =>
        Root.Add(new BattleObjectBinder
        {
            Animator = Animator,
            Renderer = [.. _parts.Where(part => _recipe.FlashesWhole || part != _body)],
            FadeRenderer = [.. _parts, .. _groundMarks],
            FlipRenderer = _recipe.Turns ? [_body] : [],
            Collider = Root.Add(new CircleCollider { Radius = _recipe.Radius }),
            TriggerCollider = trigger,
            WeaponBone = weaponBone,
            EffectObject = whileAlive,
            Size = _recipe.EffectSize,
        });

    private SpriteRenderer AddOnGround(string name, float width)
    {
        var mark = Feet.AddSprite(name, CastArt.Small(name), DrawOrder.Shadows);
        var scale = width / mark.Sprite!.Bounds.Width;
        mark.Transform.LocalScale = new Vector3(scale, scale, 1);
        _groundMarks.Add(mark);
        return mark;
    }

    private SpriteRenderer AddPart(SceneObject parent, string name, int order, Vector3 place)
    {
        var part = parent.AddSprite(name, _recipe.Art(name), order, place);
        part.Material = Materials.Lit;
        _parts.Add(part);
        return part;
    }

    private FigureMotion.Joint AddLimb(SceneObject parent, string figure, Limb limb)
    {
        var rest = (limb.Joint / PixelsPerUnit).ToVector3();
        var part = AddPart(parent, figure + limb.Name, limb.IsBehind ? -1 : 1, rest);
        part.FlipX = limb.IsMirrored;
        return new FigureMotion.Joint(limb, part.Transform, rest);
    }
}
