namespace Quorvane.Game.Battle.Labels;

/// <summary>
/// Shows the numbers of hits and heals, as the player's setting allows: every number when it is on, only critical hits,
/// soul hits and heals when it is smart, none when it is off. A number on the hero rides above it; one on anyone else
/// stays where it appeared, scattered about the fighter's centre.
/// </summary>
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
        var shown = Config switch
        {
            DamageTextConfig.On => true,
            DamageTextConfig.Smart => type == DamageText.Type.Critical,
            _ => false,
        };
        if (shown)
        {
            var height = type == DamageText.Type.Critical ? HeroCriticalHeight : HeroTextHeight;
            Show(battleObject, amount, color ?? Color.White, type, height);
        }
    }

    public void ShowSoulDamage(BattleObject battleObject, int amount, Color? color)
    {
        if (Config != DamageTextConfig.Off)
        {
            Show(battleObject, amount, color ?? Color.White, DamageText.Type.Normal, HeroTextHeight);
        }
    }

    public void ShowHeal(BattleObject battleObject, int amount)
    {
        if (Config != DamageTextConfig.Off)
        {
            Show(battleObject, amount, Color.Green, DamageText.Type.Normal, HeroTextHeight);
        }
    }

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

    /// <param name="heroHeight">How far above the hero's centre a number on the hero starts.</param>
    private void Show(BattleObject fighter, int amount, Color color, DamageText.Type type, float heroHeight)
    {
        var text = _damageTextPool.Dequeue(type);
        var position = fighter.GetCenterPoint().IgnoreZ();
        if (fighter is Player { IsFriendly: true })
        {
            text.Transform.SetParent(_damageTextRootPlayer, keepWorldPose: false);
            position.Y += heroHeight;
            text.SetTracking(fighter.Transform, position - fighter.Transform.Position);
        }
        else
        {
            text.Transform.SetParent(_damageTextRoot, keepWorldPose: false);

            // Cosmetic chance, so that the setting never changes how a seeded battle goes.
            var distance = Scatter * MathF.Sqrt(Chance.Cosmetic.NextSingle());
            position += Angles.Direction(Chance.Cosmetic.Between(0, 360)).ToVector3() * distance;
        }

        text.SetText(amount);
        text.SetColor(color);
        text.Initialize(position);
    }
}
