namespace Quorvane.Game.Battle.Labels;

/// <summary>
/// Shows the numbers of hits and heals, as many of them as the player's setting allows, and never so many that they
/// bury the hero: the numbers of a crowd keep to either side of the hero, and past a cap the commoner ones are dropped.
/// </summary>
public sealed class DamageTextManager : ExistSingleton<DamageTextManager>
{
    /// <summary>How many numbers may float at once with every number on, and with critical hits only.</summary>
    public const int MostShown = 36;

    public const int MostShownSmart = 16;

    private const float Scatter = 2;

    // The hero's lane, in the hero's radii: a number that would start in it, or rise through it, starts beside it,
    // its nearer edge as far out as the lane's.
    private const float LaneHalfWidth = 1.6f;
    private const float LaneAbove = 2.4f;
    private const float LaneBelow = 7;
    private const float LaneMargin = 1.2f;

    // Criticals and the hero's own numbers matter more than the hits of a crowd, so they get room past the cap.
    private const float ImportantShare = 1.5f;
    private const float HeroTextScale = 1.5f;
    private const float HeroTextHeight = 3;
    private const float HeroCriticalHeight = 6;

    private readonly SimplePool<DamageText.Type, DamageText> _damageTextPool;
    private Transform _damageTextRoot = null!;
    private Transform _damageTextRootPlayer = null!;
    private int _shown;

    public DamageTextManager() => _damageTextPool = new() { CreateDelegate = CreateDamageText };

    private static DamageTextConfig Config => ConfigDataManager.Instance.DamageTextConfig;

    public static string TemplatePath(DamageText.Type type) =>
        type == DamageText.Type.Normal ? "DamageText/DamageText" : $"DamageText/DamageText{type}";

    public void ShowDamage(BattleObject battleObject, int amount, Color? color, DamageText.Type type)
    {
        if (Config == DamageTextConfig.On || type == DamageText.Type.Critical)
        {
            Show(battleObject, amount, color, type);
        }
    }

    public void ShowSoulDamage(BattleObject battleObject, int amount, Color? color) =>
        Show(battleObject, amount, color, DamageText.Type.Normal);

    public void ShowHeal(BattleObject battleObject, int amount) =>
        Show(battleObject, amount, Color.Green, DamageText.Type.Normal);

    /// <summary>How many numbers are floating now.</summary>
    public int Shown => _shown;

    public void ReturnDamageText(DamageText damageText)
    {
        _shown--;
        _damageTextPool.Enqueue(damageText.TypeValue, damageText);
        damageText.Clear();
    }

    public void RemovePoolDamageTextAll() => _damageTextPool.DestroyIdle();

    protected override void OnCreated()
    {
        base.OnCreated();
        _damageTextRoot = AddRoot("Numbers", order: 0);
        _damageTextRootPlayer = AddRoot("HeroNumbers", order: 1);
        _damageTextRootPlayer.LocalScale = new Vector3(HeroTextScale);
        if (Config != DamageTextConfig.Off)
        {
            Array.ForEach(Enum.GetValues<DamageText.Type>(), type => _damageTextPool.PreCache(type, 1));
        }
    }

    private Transform AddRoot(string name, int order) =>
        SceneObject.AddChild(name)
            .Add(new SortingGroup { SortingLayer = SortingLayer.DamageText, SortingOrder = order }).Transform;

    private DamageText CreateDamageText(DamageText.Type type)
    {
        var text = TemplateRegistry.Build(TemplatePath(type)).Require<DamageText>();
        text.Transform.SetParent(_damageTextRoot, keepWorldPose: false);
        text.OnCreate();
        return text;
    }

    private void Show(BattleObject fighter, int amount, Color? color, DamageText.Type type)
    {
        if (Config == DamageTextConfig.Off)
        {
            return;
        }

        var isOnHero = fighter is Player { IsFriendly: true };
        var cap = Config == DamageTextConfig.On ? MostShown : MostShownSmart;
        var isImportant = isOnHero || type == DamageText.Type.Critical;
        if (_shown >= (isImportant ? (int)(cap * ImportantShare) : cap))
        {
            return;
        }

        var text = _damageTextPool.Dequeue(type);
        _shown++;
        var position = fighter.GetCenterPoint().IgnoreZ();
        text.SetText(amount);
        text.Transform.SetParent(isOnHero ? _damageTextRootPlayer : _damageTextRoot, keepWorldPose: false);
        if (isOnHero)
        {
            position.Y += type == DamageText.Type.Critical ? HeroCriticalHeight : HeroTextHeight;
            text.SetTracking(fighter.Transform, position - fighter.Transform.Position);
        }
        else
        {
            // The setting must not change how a seeded battle goes.
            var distance = Scatter * MathF.Sqrt(Chance.Cosmetic.NextSingle());
            position += Angles.Direction(Chance.Cosmetic.Between(0, 360)).ToVector3() * distance;
            position = BesideHero(position, text.Width / 2);
        }

        text.SetColor(color ?? Color.White);
        text.Initialize(position);
    }

    /// <summary>Moves a number that would cover the hero, now or as it rises, out to the nearer side of the hero.</summary>
    private static Vector3 BesideHero(Vector3 position, float halfText)
    {
        if (UnitManager.Instance.Player is not { } hero || !hero.IsLive())
        {
            return position;
        }

        var center = hero.GetCenterPoint();
        var radius = hero.GetRadius();
        var offset = position - center;
        var halfWidth = LaneHalfWidth * radius + halfText;
        if (MathF.Abs(offset.X) >= halfWidth || offset.Y > LaneAbove * radius || offset.Y < -LaneBelow * radius)
        {
            return position;
        }

        var side = offset.X < 0 ? -1 : 1;
        position.X = center.X + side * (halfWidth + LaneMargin * radius * Chance.Cosmetic.NextSingle());
        return position;
    }
}
