/*
 * Lays out the world screen and keeps hold of the parts that change during play. BuildLook calls
 * one helper per region, and the helpers assign the fields while they build, so the fields must
 * not be used before it has run. Accents, red dots, the throw hint and the unlockable buttons
 * start hidden, to be switched on later. The numbers in the boxes are fixed places that depend on
 * one another, above all in the deck.
 */
using static Quorvane.Game.UI.UIPopupUnlock;

namespace Quorvane.Game.UI;

public sealed partial class UIGameWorld
{
    private const float DeckHeight = 152;

    private UIFeatureButton _character = null!;
    private Image _portrait = null!;
    private Label _level = null!;
    private Slider _expBar = null!;
    private UIHighlight _levelHighlight = null!;
    /// <summary>
    /// Hides itself after 1.8 seconds, so showing it is enough.
    /// </summary>
    private UIRect _levelUp = null!;
    private UINumberText _gem = null!;
    private UINumberText _gold = null!;
    private UIRows<UIGameWorldCatStoneItem> _catStoneItems = null!;
    private UIStageLine _stageLine = null!;
    private UIHighlight _stageHighlight = null!;
    private UIRect _seedSpendNoti = null!;

    private UIFeatureButton _dailyCheckin = null!;
    private UIFeatureButton _stageReward = null!;
    private UIFeatureButton _shop = null!;
    private UIFeatureButton _ranking = null!;
    private UIFeatureButton _autoMerge = null!;
    private ART_SpriteEffectManager _autoMergeEffectManager = null!;
    /// <summary>
    /// The shade around the time. Toggle this and not the label, or an empty shade would stay
    /// behind.
    /// </summary>
    private Image _autoMergeTimeRoot = null!;
    private Label _autoMergeTime = null!;
    private UIFeatureButton _infinityTower = null!;
    private UIFeatureButton _weaponTower = null!;
    private UIFeatureButton _pvp = null!;

    /// <summary>
    /// The whole deck: hiding it takes the health bar, the weapon, the skills and the deck's
    /// buttons with it.
    /// </summary>
    private Image _bottomBlind = null!;
    private UITrailingBar _hpBar = null!;
    private UIBoardButton _addSeed = null!;
    private Image _addSeedGauge = null!;
    private UIFeatureButton _upgrade = null!;
    /// <summary>
    /// Lies within the upgrade button's group, and so disappears whenever that is hidden.
    /// </summary>
    private UIRect _upgradeAccent = null!;
    private UIWeaponIcon _weapon = null!;
    private UINumberText _playerAP = null!;
    private TweenPlayer _increaseAPTween = null!;
    private UISkillSlots _skillSlots = null!;
    private UIFeatureButton _soulUpgrade = null!;
    private UIRect _soulAccent = null!;
    private UIBoardButton _addWeapon = null!;
    private Image _addWeaponNotice = null!;
    /// <summary>
    /// A point without size that shows nothing; it marks a place at the deck's top edge.
    /// </summary>
    private UIRect _weaponInfoPivot = null!;

    protected override void BuildLook(UIKit ui) => ui.Add(
        ThrowHint(ui),
        StageLine(ui),
        Wallet(ui),
        LeftButtons(ui),
        RightButtons(ui),
        HeroCorner(ui),
        _bottomBlind = Deck(ui));

    /// <summary>
    /// The unlock type supplies both the object's name and its icon. Unlike the buttons on the
    /// left, this one starts hidden, and it pops in when shown.
    /// </summary>
    private static UIFeatureButton Feature(UIKit ui, UnlockType type) =>
        UIFeatureButton.Build(ui, $"{type}", IconOf(type)).PoppingIn().Hidden();

    /// <summary>Says that something behind the button can be afforded.</summary>
    private static UIRect Accent(UIKit ui, Color color) => ui.Group(
        ui.Frame(color).Fill(-1).Blinking(0.6f),
        ui.Icon("UI_IconArrowUp", 34).At(Anchor.Top, 0, 28).Bobbing(4, 0.9f)).Fill().Named(nameof(Accent)).Hidden();

    /// <summary>
    /// The level block starts at 100, 8 clear of the character button's 92, and ends at 296, the
    /// group's width. The highlight lies inside that block, so it frames the level and its bar but
    /// not the portrait.
    /// </summary>
    private UIRect HeroCorner(UIKit ui) => ui.Group(
        ui.Group(
            _level = ui.Label("", 30).At(Anchor.TopLeft, 4, 0),
            _expBar = ui.Bar(BarTone.Blue, 26).At(Anchor.Bottom).Wide(),
            _levelHighlight = ui.Part<UIHighlight>().Hidden()).Box(100, 2, 196, 68),
        _levelUp = ui.Group(
            ui.Group(ui.Sunburst(280, Palette.Gold), ui.Sparkles(6, Palette.Cream)).Box(0, 0, 92, 96).PoppingIn(),
            ui.Text("HudLevelUp", FontSize.Body, Palette.Gold).Box(0, 98, 196, 66).StampingIn())
            .Fill().Named("LevelUp").HidingAfter(1.8f).Hidden(),
        _character = UIFeatureButton.Build(ui, "Character", _portrait = ui.Icon(82), size: 92).At(Anchor.TopLeft))
        .Box(12, 12, 296, 96);

    private StackLayout Wallet(UIKit ui)
    {
        // Made ahead of the column because both UIRows and the column need it; it begins empty,
        // and the items are added later.
        var catStones = ui.Row().Spacing(4).Gathered(Anchor.Right);
        _catStoneItems = new(catStones);
        return ui.Column(
            ui.Row(ui.Counter("UI_GemIcon", out _gem, 160), ui.Counter("UI_CoinIcon", out _gold, 190))
                .Spacing(20).Gathered(Anchor.Right),
            catStones).Spacing(8).At(Anchor.TopRight, -12, -18).Width(400);
    }

    /// <summary>
    /// A highlight frames its parent, so it shares a small group with the stage line; added
    /// straight to the screen, it would frame all of that.
    /// </summary>
    private UIRect StageLine(UIKit ui) =>
        ui.Group(_stageLine = ui.Part<UIStageLine>(), _stageHighlight = ui.Part<UIHighlight>().Hidden())
            .At(Anchor.Top, 0, -98);

    private UIRect ThrowHint(UIKit ui) => _seedSpendNoti = ui.Group(
        ui.Frame(Palette.Cream.WithAlpha(0.7f)).Blinking(0.4f),
        ui.Shade(
            ui.Icon("UI_IconArrowUp", 40).Bobbing(5, 0.7f),
            ui.Text("HudThrowHint", FontSize.Body, Palette.Cream)).AsRow().At(Anchor.Top, 0, -12).Wide(14))
        .Box(100, 182, 520, 450).FadingIn().Hidden();

    private StackLayout LeftButtons(UIKit ui) => ui.Column(
        _dailyCheckin = UIFeatureButton.Build(ui, "Checkin", "UI_IconCalendar"),
        _stageReward = UIFeatureButton.Build(ui, "StageReward", "UI_IconGift"),
        _shop = UIFeatureButton.Build(ui, "Shop", "UI_IconShop"),
        _ranking = UIFeatureButton.Build(ui, "Ranking", "UI_IconTrophy"))
        .Spacing(10).At(Anchor.TopLeft, 12, -178).Hug();

    private StackLayout RightButtons(UIKit ui)
    {
        _autoMerge = Feature(ui, UnlockType.AutoMerge).With(
            _autoMergeTimeRoot = ui.Shade(_autoMergeTime = ui.Label("", FontSize.Tiny, Palette.Green))
                .Padding(10, 0, 10, 0).At(Anchor.Bottom, 0, -5).Hug().Hidden());
        // The looks are added to the object of the button's own image. The code takes for granted
        // that the button has one.
        var face = _autoMerge.Button.NeverGrey().Image!.SceneObject;
        _autoMergeEffectManager = face.Add(new ART_SpriteEffectManager
        {
            spriteEffects = [new("Idle", face.AddPlainLook()), new("Running", face.AddRunningLook())],
        });
        return ui.Column(
            _autoMerge,
            _infinityTower = Feature(ui, UnlockType.InfinityTower),
            _weaponTower = Feature(ui, UnlockType.WeaponTower),
            _pvp = Feature(ui, UnlockType.PVP)).Spacing(10).At(Anchor.TopRight, -12, -178).Hug();
    }

    /// <summary>
    /// The boxes run from left to right with gaps of 5: 10 to 128, 133 to 205, 210 to 310, 315 to
    /// 510, 515 to 587 and 592 to 710, so widening one means moving those after it. The large
    /// buttons end at 24 + 120 = 144, as do the small ones at 68 + 76, within the deck's 152. The
    /// cell sizes in UISkillSlots rely on the skill box staying 195 by 96.
    /// </summary>
    private Image Deck(UIKit ui) => ui.Sliced("Hud_Deck").At(Anchor.Bottom).Wide().Height(DeckHeight).With(
        _hpBar = ui.TrailingBar(BarTone.Red, 30, keepsSliver: true).At(Anchor.Top, 8, 15).Width(380)
            .With(ui.Icon("UI_IconHeart", 48).At(Anchor.Left, -26)),
        SeedButton(ui).Box(10, 24, 118, 120),
        _upgrade = UIFeatureButton.Build(ui, "Upgrade", "UI_IconUpgrade", 72).Box(133, 68, 72, 76)
            .With(_upgradeAccent = Accent(ui, Palette.Green)),
        _soulUpgrade = UIFeatureButton.Build(ui, "Soul", "UI_SoulIcon", 72).Box(515, 68, 72, 76)
            .With(_soulAccent = Accent(ui, Palette.Blue)),
        _addWeapon = UIBoardButton.Build(ui, "AddWeapon", ButtonTone.Blue, "UI_IconAnvil", "UI_FlameIcon")
            .Box(592, 24, 118, 120).With(_addWeaponNotice = ui.RedDot().Hidden()),
        _weapon = ui.Part<UIWeaponIcon>().Box(210, 24, 100, 120),
        AttackPower(ui).Box(315, 17, 195, 34),
        _skillSlots = ui.Part<UISkillSlots>().Box(315, 50, 195, 96),
        _weaponInfoPivot = ui.Space(0).At(Anchor.Top, 0, 26));

    private UIBoardButton SeedButton(UIKit ui)
    {
        _addSeed = UIBoardButton.Build(ui, "AddSeed", ButtonTone.Yellow, "UI_IconSeed");
        // The gauge goes on the button itself. The out argument gives back the part whose fill
        // changes, not the bar around it.
        _addSeed.Button.With(ui.ImageBar(BarTone.Green, out _addSeedGauge, 16).At(Anchor.Bottom, 0, 6).Wide(14));
        return _addSeed;
    }

    private StackLayout AttackPower(UIKit ui)
    {
        var line = ui.Row(ui.Icon("UI_IconSword", 30), _playerAP = ui.Number(28, Palette.Cream)).Spacing(4);
        // The tween is made on the row, so the sword and the number pop as one.
        _increaseAPTween = line.Popping(1.45f);
        return line;
    }
}
