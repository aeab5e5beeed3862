namespace Quorvane.Game.Battle.Labels;

/// <summary>Shows the numbers of hits and heals, as many of them as the player's setting allows.</summary>
public sealed class DamageTextManager : ExistSingleton<DamageTextManager>
{
    private const float Scatter = 2;
    private const float HeroTextScale = 1.5f;
    private const float HeroTextHeight = 3;
    private const float HeroCriticalHeight = 6;

    private readonly SimplePool<DamageText.Type, DamageText> _damageTextPool;
    private Transform _damageTextRoot = null!;
    private Transform _damageTextRootPlayer = null!;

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

    public void ReturnDamageText(DamageText damageText)
    {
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

        var text = _damageTextPool.Dequeue(type);
        var isOnHero = fighter is Player { IsFriendly: true };
        var position = fighter.GetCenterPoint().IgnoreZ();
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
        }

        text.SetText(amount);
        text.SetColor(color ?? Color.White);
        text.Initialize(position);
    }
}
