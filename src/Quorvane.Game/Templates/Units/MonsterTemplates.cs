/*
 * Holds the small monsters as a table of recipes, most of them the defaults of FigureRecipe with a
 * gait. Flier and Tough fill in the sizes of the two special builds. Register hands every recipe
 * the same finishing step, an elite ring and then a plain Bind.
 */
using Quorvane.Game.Art.Figures;

namespace Quorvane.Game.Templates.Units;

/// <summary>The small monsters, four to a land. Hundreds are about at once, so most are a single sprite.</summary>
public sealed class MonsterTemplates : ITemplateSet
{
    private const float RingWidth = 4.6f;
    private const float ToughRadius = 1.8f;

    /// <summary>
    /// Has to stay above _recipes: static fields are initialised in the order they are written, and
    /// the Bat's recipe reads this one.
    /// </summary>
    private static readonly Limb _batWing = new("Wing", new(11, 36)) { Swing = 32, Beats = 4, IsBehind = true };

    private static readonly FigureRecipe[] _recipes =
    [
        new("Slime", Gait.Leap),
        new("Toadstool", Gait.Waddle),
        Flier("Bat", _batWing.Pair()),
        Tough("Boar", Gait.March),

        new("Scarab", Gait.Scuttle),
        new("Cobra", Gait.Slither),
        new("Mummy", Gait.Waddle),
        Tough("Urn", Gait.Scuttle),

        new("Snowball", Gait.Leap),
        new("Penguin", Gait.Waddle with { Tempo = 7 }),
        new("IceCube", Gait.Waddle with { Tempo = 2.6f }),
        Tough("Mammoth", Gait.Stomp),

        new("Frog", Gait.Leap),
        Flier("Ghost"),
        new("Pumpkin", Gait.Leap with { Hop = 0.5f, Sway = 8 }),
        Tough("Skeleton", Gait.March),

        new("Spider", Gait.Scuttle),
        new("Snail", Gait.Slither),
        Flier("Gazer"),
        Tough("Mole", Gait.Waddle),

        new("Cinder", Gait.Scuttle with { Bounce = 0.09f }),
        new("Imp", Gait.March),
        new("Bomb", Gait.Waddle),
        Tough("Salamander", Gait.March),
    ];

    public void Register()
    {
        foreach (var recipe in _recipes)
        {
            recipe.Register(figure =>
            {
                // The ring goes first because Bind copies the ground marks that exist by then into
                // its fade list.
                figure.ShowRank(RingWidth);
                figure.Bind();
            });
        }
    }

    /// <summary>
    /// The body's circle ends 2.4 - 1.3 = 1.1 units above the feet, so the shadow lies clear below
    /// it.
    /// </summary>
    private static FigureRecipe Flier(string name, params Limb[] limbs) =>
        new(name, Gait.Hover, limbs) { Radius = 1.3f, CentreHeight = 2.4f };

    /// <summary>
    /// With the centre as high as the radius, the circle just touches the ground at the feet.
    /// </summary>
    private static FigureRecipe Tough(string name, Gait gait) =>
        new(name, gait) { Radius = ToughRadius, CentreHeight = ToughRadius, EffectSize = 1.2f };
}
