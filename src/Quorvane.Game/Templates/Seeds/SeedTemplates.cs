/*
 * Registers a template for each seed, potion, book, stone and weapon under the seed folder's name,
 * as a method that fills an empty root object. Item builds the plain things and Weapon the
 * weapons, whose plate, glow and aura depend on the StarBand of their grade. Both end in Parts,
 * which adds the collider and the drag glow and gathers what the SeedBase component on the root
 * needs. The names must match those of the seed table, and an item's name is also that of its
 * sprite.
 */
using Quorvane.Game.Templates.Weapons;

namespace Quorvane.Game.Templates.Seeds;

/// <summary>Everything that can lie on the board, each under the name that the seed table gives it.</summary>
public sealed class SeedTemplates : ITemplateSet
{
    /// <summary>
    /// One radius for all weapons, used for the collider, the drag glow and the twinkle, so a long
    /// blade is no easier to grab than a short one.
    /// </summary>
    private const float WeaponRadius = 0.92f;

    // A grander weapon is drawn larger, but not so large that it hides the colour of its plate.
    private const float WeaponScale = 0.27f;
    /// <summary>
    /// The greatest height a weapon's picture may have on the board. At the usual scale of 0.27 the
    /// limit is met by pictures about 7.96 high.
    /// </summary>
    private const float LongestWeapon = 2.15f;
    /// <summary>
    /// Divides the wanted width to give the shadow's scale: a radius of 0.56 gives 1.12 / 1.28 =
    /// 0.875.
    /// </summary>
    private const float ShadowWidth = 1.28f;

    // A pale glow in each weapon's own outline parts its ink from the plate and the dark board, whatever its colours.
    private static readonly Color _backing = Palette.Cream.WithAlpha(0.6f);

    // The darkest weapons, of the top grade, get a stronger glow and a lighter plate.
    private static readonly Color _darkBacking = Color.Lerp(Palette.Cream, Palette.Gold, 0.25f).WithAlpha(0.95f);
    private static readonly Color _darkAura = Color.Lerp(Palette.Violet, Palette.Cream, 0.45f);
    private static readonly Color _darkPlate = Color.Lerp(Palette.Gem, Color.White, 0.2f);

    public void Register()
    {
        Item<Seed>("Seed1", radius: 0.56f, foot: 0.46f);
        Item<Seed>("Seed2", radius: 0.62f, foot: 0.64f);
        Item<Seed>("Seed3", radius: 0.68f, foot: 0.72f);
        Item<Seed>("Seed4", radius: 0.74f, foot: 0.74f);
        Item<Seed>("Seed5", radius: 0.8f, foot: 0.86f, twinkle: Palette.Gold);
        Item<SeedHP>("PotionHP", radius: 0.6f, foot: 0.56f);
        Item<SeedHP>("PotionLargeHP", radius: 0.74f, foot: 0.72f, twinkle: Palette.Red);
        Item<SeedExp>("PotionExp", radius: 0.64f, foot: 0.6f);
        Item<SeedExpLargeHP>("PotionExpHP", radius: 0.8f, foot: 0.84f, twinkle: Palette.Green);
        foreach (var skill in (string[])["Thunderstorm", "Blizzard", "Earthquake", "Meteo"])
        {
            Item<SeedSkillActive>($"Book{skill}", radius: 0.72f, foot: 0.64f);
        }

        Item<SeedSkillActive>("BookGodofwar", radius: 0.8f, foot: 0.72f, twinkle: Palette.Ember);
        Item<SeedSkillStone>("SkillStone", radius: 0.68f, foot: 0.62f, twinkle: Palette.Blue);
        Item<SeedDStone>("DStone", radius: 0.72f, foot: 0.64f, twinkle: Palette.Violet);
        Item<SeedCatStone>("CatStone", radius: 0.72f, foot: 0.68f, twinkle: Palette.Gold);

        // The plain sword is registered by itself, with no grade in its name, unlike those in the
        // loop below.
        Weapon("Sword", group: 0, grade: 1);
        foreach (var (family, group) in WeaponTemplates.Families)
        {
            // Grades start at 1 and include TranscendGrade, so each family needs a picture and an
            // aura picture for all of them.
            for (var grade = 1; grade <= SeedWeapon.TranscendGrade; grade++)
            {
                Weapon($"{family}{grade}", group, grade);
            }
        }
    }

    /// <param name="foot">How far below its centre the picture touches the floor.</param>
    /// <param name="twinkle">Rare things sparkle.</param>
    private static void Item<T>(string name, float radius, float foot, Color? twinkle = null)
        where T : SeedBase, new() =>
        TemplateRegistry.Register($"{SeedManager.TemplateFolder}/{name}", root =>
        {
            // The picture goes on the body but the shadow and the twinkle on the root, so moving
            // the body alone leaves them in place.
            var body = root.AddChild("Body");
            var shadow = root.AddSprite("Shadow", BoardArt.Sprite("SeedShadow"), BoardOrder.Shadows);
            shadow.Transform.LocalPosition = -Vector3.UnitY * foot;
            shadow.Transform.LocalScale = new Vector3(2 * radius / ShadowWidth);
            // The shadow is always among the effects; the twinkle joins it only if a colour was
            // given, mixed halfway with white.
            SceneObject[] effects = twinkle is { } color
                ? [shadow.SceneObject, root.AddTwinkle(Color.Lerp(color, Color.White, 0.5f), radius, rate: 1.5f)]
                : [shadow.SceneObject];
            var picture = body.AddSprite("Picture", BoardArt.Sprite(name), BoardOrder.Seeds);
            // The component is added first and Parts runs after it, so it has no parts yet at the
            // moment it joins the root.
            root.Add<T>().Parts = Parts(root, body, picture, radius, effects);
        });

    // Weapons merge by grade whatever their shape, so each lies on a plate in the colour of its number of stars.
    private static void Weapon(string name, int group, int grade) =>
        TemplateRegistry.Register($"{SeedManager.TemplateFolder}/{name}", root =>
        {
            var plate = root.AddSprite("Plate", BoardArt.Sprite("WeaponPlate"), BoardOrder.Shadows);
            var band = StarBand.Of(grade);
            // Ranks count afresh in each band: its first grade gets rank colour 1, and a grade two
            // above that gets 3. The dark band has a single plate colour instead.
            plate.Color = band == StarBand.Dark ? _darkPlate : BoardArt.RankColor(grade - band.FirstGrade + 1);
            var body = root.AddChild("Body");
            var blade = body.AddChild("Blade");
            var picture = blade.AddSprite("Picture", ResourceManager.LoadWeapon(group, grade), BoardOrder.Seeds);
            // Only tall pictures are shrunk further: a height of 5 keeps 0.27, while a height of
            // 10 gets 0.215. The sprite must be loaded by now, as its bounds are read.
            var scale = MathF.Min(WeaponScale, LongestWeapon / picture.Sprite!.Bounds.Height);
            // Scaling the blade rather than the picture keeps the backing and the aura, its other
            // children, fitted to the outline.
            blade.Transform.LocalScale = new Vector3(scale);
            var backing = blade.AddSprite(
                "Backing", ResourceManager.LoadWeapon(group, grade, isAura: true), BoardOrder.Glows - 1);
            backing.Color = band == StarBand.Dark ? _darkBacking : _backing;
            // Yellow weapons have an empty aura. The aura goes to SeedWeapon by itself, while
            // plate and backing go into the parts as effects.
            var aura = band == StarBand.Yellow ? [] : AddAura(root, blade, group, grade);
            root.Add(new SeedWeapon { Aura = aura }).Parts =
                Parts(root, body, picture, WeaponRadius, [plate.SceneObject, backing.SceneObject]);
        });

    private static SceneObject[] AddAura(SceneObject root, SceneObject blade, int group, int grade)
    {
        var band = StarBand.Of(grade);
        var aura = blade.AddSprite("Aura", ResourceManager.LoadWeapon(group, grade, isAura: true), BoardOrder.Glows);
        if (band == StarBand.Red)
        {
            aura.Color = Palette.Red;
            return [aura.SceneObject];
        }

        // Red has already returned, so only the higher bands come here and also get the twinkle.
        // The rainbow's violet is just where its hue starts to shift.
        aura.Color = band == StarBand.Dark ? _darkAura : Palette.Violet;
        if (band == StarBand.Rainbow)
        {
            aura.SceneObject.Add(new ART_RandomSpriteColor { hueShift = true, hueShiftSpeed = 0.35f });
        }

        // The twinkle hangs on the root, outside the blade's scale, so its radius is the same for
        // all weapons.
        return [aura.SceneObject, root.AddTwinkle(Palette.Cream, WeaponRadius, rate: 2)];
    }

    private static SeedParts Parts(
        SceneObject root, SceneObject body, SpriteRenderer picture, float radius, SceneObject[] effects)
    {
        var collider = root.AddChild("Collider").Add(new CircleCollider { Radius = radius });
        // The layer is set on the collider's own object; the root and the pictures keep theirs.
        collider.SceneObject.Layer = LayerName.Seed.Index();
        var glow = body.AddSprite("DragEffect", BoardArt.Sprite("SeedGlow"), BoardOrder.Glows);
        glow.Color = Palette.Cream.WithAlpha(0.45f);
        glow.Transform.LocalScale = new Vector3(radius * 1.7f);
        return new SeedParts(body, [picture], collider, glow.SceneObject, effects);
    }
}
