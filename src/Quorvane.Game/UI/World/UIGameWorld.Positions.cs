namespace Quorvane.Game.UI;

// Where the screen's parts are, for those who draw through other cameras.
public sealed partial class UIGameWorld
{
    private const float ButtonEffectDepth = -1.2f;

    /// <summary>As the board's camera sees it, like the other buttons' positions.</summary>
    public Vector3 SeedButtonPosition { get; private set; }

    public Vector3 SmithButtonPosition { get; private set; }

    public Vector3 GoldPosition { get; private set; }

    public Vector3 SoulPosition { get; private set; }

    /// <summary>The foot of the weapon panel, as the main UI camera sees it.</summary>
    public Vector3 WeaponInfoPosition { get; private set; }

    /// <summary>The middle of the deck's top edge in the battle's viewport: the battle is hidden below it.</summary>
    public Vector3 BottomTopViewport { get; private set; }

    private static Vector3 OnBoard(UIElement element, float depth) =>
        SeenBy(SeedStage.Instance.SeedCamera, element.Rect) with { Z = depth };

    private static Vector3 SeenBy(Camera camera, UIRect rect) =>
        Utility.WorldPostionToWorldPosition(rect.WorldArea.Center.ToVector3(), UIManager.Instance.WorldCamera, camera);

    private void UpdateButtonPosition()
    {
        Rect.LayOut();
        SeedButtonPosition = OnBoard(_addSeed, ButtonEffectDepth);
        SmithButtonPosition = OnBoard(_addWeapon, ButtonEffectDepth);
        GoldPosition = OnBoard(_gold, ButtonEffectDepth);
        SoulPosition = OnBoard(_soulUpgrade, ButtonEffectDepth);
    }

    private void CachePositions()
    {
        var ui = UIManager.Instance;
        UpdateButtonPosition();
        WeaponInfoPosition = SeenBy(ui.Camera, _weaponInfoPivot) with { Z = ui.Canvas.PlaneDistance };

        var deck = _bottomBlind.Rect.WorldArea;
        BottomTopViewport = ui.WorldCamera.WorldToViewport(new Vector3(deck.Center.X, deck.Top, 0)).ToVector3();
    }
}
