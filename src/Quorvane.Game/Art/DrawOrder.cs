namespace Quorvane.Game.Art;

/// <summary>The sorting orders of the battle field. Things of equal order sort by their height on the screen.</summary>
public static class DrawOrder
{
    public const int Ground = -100;
    public const int GroundDetails = -90;
    public const int GroundMarks = -50;
    public const int Shadows = -20;
    public const int RivalWeapons = -2;
    public const int AfterImages = -1;

    /// <summary>Fighters and the props they walk around.</summary>
    public const int Fighters = 0;
    public const int HeroInCrowd = 1;
    public const int Weapons = 5;
    public const int DimmestDecal = 10;
    public const int Decals = 20;
    public const int Effects = 30;
    public const int Fog = 100;
    public const int Labels = 150;
    public const int Covers = 200;
}
