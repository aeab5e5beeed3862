/*
 * Keeps the bosses as a table in Register and turns each row into a FigureRecipe, which registers
 * two templates, "Unit/Boss..." and "Figure/Boss...". Nothing is built at that point. The callback
 * in Add runs when the "Unit" template is built and gives that Figure its elite ring, its attacks
 * and its binding; the "Figure" template skips it.
 */
using Quorvane.Game.Art.Figures;
using static Quorvane.Game.Battle.BossAttacks.AttackPattern;

namespace Quorvane.Game.Templates.Units;

/// <summary>The bosses, two to a land, each with one moving limb and its own attacks.</summary>
public sealed class BossTemplates : ITemplateSet
{
    /// <summary>
    /// The shadow is 3.5 * 2.7 = 9.45 wide, so the ring reaches about half a unit past it on either
    /// side.
    /// </summary>
    private const float RingWidth = 10.5f;

    public void Register()
    {
        Add("Toadstool", Gait.Stomp with { Sway = 6 }, NearArm(-40, 44), new("Spores", 0xd8a8ff, Lob, Ring));
        Add("Treant", Gait.Stomp, Arm(-30, 82), new("Thorns", 0xb8f070, Line, Cage, Fan));
        Add("Scorpion", Gait.Scuttle with { Sway = 1 }, Back("Tail", 52, 52), new("Venom", 0xb8ff5a, Chase, Sweep));
        Add("Sphinx", Gait.Stomp, Wing(30, 66), new("Sand", 0xfff0c0, Cross, Spiral, Lob));
        Add("Yeti", Gait.Stomp, NearArm(-46, 90), new("Ice", 0xd8f6ff, Slam, Line));
        Add("Owl", Gait.Hover, Wing(38, 88).Pair(), new("Ice", 0xd8f6ff, Rain, Fan, Ring));
        Add("Cauldron", Gait.Leap with { Bounce = 0.08f }, Back("Arm", 30, 104), new("Venom", 0xb8ff5a, Rain, Lob));
        Add("Reaper", Gait.Hover, Arm(-30, 84) with { Raise = -22 }, new("Spirit", 0x7fffc8, Sweep, Chase, Cage));
        Add("Golem", Gait.Stomp, NearArm(-50, 102), new("Crystal", 0xffb0e8, Slam, Cross));
        Add("Worm", Gait.Slither, new Limb("Head", new(4, 92)) { Raise = -30 }, new("Crystal", 0xffb0e8, Line, Spiral));
        Add("Forge", Gait.Stomp, Arm(-48, 86), new("Fire", 0xffc04a, Slam, Ring, Line));
        Add("Dragon", Gait.Stomp, Wing(22, 80), new("Fire", 0xffc04a, Fan, Rain, Spiral));
    }

    /// <summary>
    /// Joints are in pixels from the feet, 16 to a unit: (-40, 44) lies 2.5 units left and 2.75 up.
    /// </summary>
    private static Limb NearArm(float x, float y) => new("Arm", new(x, y)) { Raise = -55 };

    private static Limb Arm(float x, float y) => NearArm(x, y) with { IsBehind = true };

    private static Limb Back(string name, float x, float y) => new(name, new(x, y)) { Raise = -30, IsBehind = true };

    private static Limb Wing(float x, float y) =>
        new("Wing", new(x, y)) { Swing = 16, Beats = 2, Raise = 28, IsBehind = true };

    private static void Add(string name, Gait gait, Limb limb, AttackRecipe attacks) =>
        Add(name, gait, [limb], attacks);

    /// <summary>
    /// The prefix keeps BossToadstool apart from the small monster Toadstool, whose template paths
    /// have the same form.
    /// </summary>
    private static void Add(string name, Gait gait, Limb[] limbs, AttackRecipe attacks) =>
        new FigureRecipe($"Boss{name}", gait, limbs)
        {
            Art = CastArt.Large,
            Radius = 3.5f,
            CentreHeight = 3.6f,
            EffectSize = 2.4f,
            Flinch = 0.35f,
        }.Register(figure =>
        {
            // Comes before Bind, which copies the ground marks into its fade list; a ring added
            // later would be missing from it.
            figure.ShowRank(RingWidth);
            figure.Bind(whileAlive: attacks.AddTo(figure));
        });
}
