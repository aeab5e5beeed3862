namespace Quorvane.Game.Seeds.Board;

/// <summary>The stars and the level on a weapon. It follows the weapon without turning with it.</summary>
public sealed class SeedLevelText : Component
{
    public const string TemplatePath = "SeedLevelText/SeedLevelText";

    private static readonly Vector2 _plateMargin = new(0.16f, 0.46f);

    private SeedBase? _targetSeed;

    public required WorldText Stars { get; init; }

    /// <summary>A dark strip behind the stars, which would be lost on an ornate weapon.</summary>
    public required SpriteRenderer Plate { get; init; }

    public required WorldText Level { get; init; }

    public void Initialize(SeedBase seed)
    {
        _targetSeed = seed;
        SceneObject.SetActive(true);
        Stars.Text = Utility.GetWeaponGradeText(seed.Grade);
        Plate.Size = _plateMargin + Vector2.UnitX * Stars.Width;
        UpdateLevel();
        OnAfterFrame();
    }

    public void UpdateLevel()
    {
        if (_targetSeed is { } seed)
        {
            Level.SetNumber(seed.Level.Value);
        }
    }

    public void SetColor(Color color) => Stars.Color = Level.Color = Plate.Color = color;

    public void Clear()
    {
        _targetSeed = null;
        SceneObject.SetActive(false);
    }

    public void Return() => SeedLevelTextManager.Instance.ReturnSeedLevelText(this);

    protected override void OnAfterFrame()
    {
        if (_targetSeed is { } seed)
        {
            Transform.Position = seed.Transform.Position;
        }
    }
}
