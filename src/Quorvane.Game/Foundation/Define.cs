namespace Quorvane.Game.Foundation;

/// <summary>Rules and objects that several areas of the game share and none of them owns.</summary>
public static partial class Define
{
    /// <summary>The tick of the battle, of every fighter's AI and of the monsters' steering.</summary>
    public static Wait GameSensitiveWait { get; } = Wait.Seconds(0.2f);

    /// <summary>The engine's layer index for each <see cref="LayerName"/>.</summary>
    public static int[] NameToLayers { get; } = [.. Enum.GetNames<LayerName>().Select(Layers.Index)];

    public static int ProjectileLayerMask { get; } = Mask(LayerName.Monster, LayerName.HitObject, LayerName.Player);

    /// <summary>Scratch space for the projectiles' casts, which fill it nearest first.</summary>
    public static CastHit[] RaycastHits { get; } = new CastHit[5];

    public static string? MarketURL => Platform.Current.Settings.MarketUrl;

    public static int Index(this LayerName layer) => NameToLayers[(int)layer];

    public static int Mask(params ReadOnlySpan<LayerName> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer.Index();
        }

        return mask;
    }

    public static bool IsYellowStarGrade(int grade) => grade is >= 1 and <= 5;

    public static bool IsRedStarGrade(int grade) => grade is >= 6 and <= 10;

    public static bool IsRainbowStarGrade(int grade) => grade is >= 11 and <= 15;

    public static int GetMaxSkillSlotCount(int grade) => grade switch
    {
        >= 1 and <= 5 => 3,
        >= 6 and <= 10 => 6,
        >= 11 and <= 15 => grade - 2,
        16 => 15,
        17 => 18,
        _ => 0,
    };

    public static int GetDefaultOpenSkillSlotCount(int grade) => IsYellowStarGrade(grade) ? 3 : 5;
}
