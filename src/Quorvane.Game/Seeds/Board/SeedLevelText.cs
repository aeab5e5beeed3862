namespace Quorvane.Game.Seeds.Board;

/// <summary>The stars and the level on a weapon. It follows the weapon without turning with it.</summary>
public sealed class SeedLevelText : Component
{
    public const string TemplatePath = "SeedLevelText/SeedLevelText";

    private SeedBase? _targetSeed;

    public required WorldText Text { get; init; }

    public void Initialize(SeedBase seed)
    {
        _targetSeed = seed;
        SceneObject.SetActive(true);
        UpdateLevel();
        OnAfterFrame();
    }

    public void UpdateLevel()
    {
        if (_targetSeed is { } seed)
        {
            Text.Text = string.Format(Utility.GetWeaponGradeLevelTextFormat(seed.Grade), seed.Level.Value);
        }
    }

    public void SetColor(Color color) => Text.Color = color;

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
