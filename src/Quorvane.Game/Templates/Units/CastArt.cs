namespace Quorvane.Game.Templates.Units;

/// <summary>
/// The two atlases of the cast. Keep "Units" within one page: the crowd is sorted by height on the screen, and every
/// change of page along the way is a draw call.
/// </summary>
internal static class CastArt
{
    /// <summary>Heroes, small monsters and the marks at their feet.</summary>
    public static Sprite Small(string name) => Assets.Sprite("Units", name);

    /// <summary>Bosses, their attacks and the chests.</summary>
    public static Sprite Large(string name) => Assets.Sprite("Bosses", name);
}
