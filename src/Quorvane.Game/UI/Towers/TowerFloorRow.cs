/*
 * Draws one floor according to whether it is cleared, next to fight, or still ahead. ShowLevel
 * recomputes every picture and visibility flag from Level and the track, so a row reused for
 * another floor keeps nothing of the last one. The challenge button is only exposed here;
 * TowerPopup attaches its click.
 */
namespace Quorvane.Game.UI;

/// <summary>One storey of a tower, with a prize on each balcony. The hero waits on the next one to fight.</summary>
public abstract class TowerFloorRow : TrackRow
{
    protected const float ButtonDrop = -146;

    private const float Height = 228;

    private Image _storey = null!;
    private Image _window = null!;
    private Image _pathRoot = null!;
    private Image _pathClear = null!;
    private Image _challengeGlow = null!;
    private Image _challengeHighlight = null!;
    private Label _level = null!;
    private Image _finalBoss = null!;

    public UIButton Challenge { get; private set; } = null!;

    /// <summary>What the names of the tower's pictures begin with.</summary>
    protected abstract string Style { get; }

    protected virtual string Caption => $"{Level}";

    protected bool IsNext => Level == Track.NextFloor;

    /// <summary>
    /// The list's track must be a TowerTrack, or this cast throws.
    /// </summary>
    private TowerTrack Track => (TowerTrack)List.Track;

    protected override void ShowLevel()
    {
        var isCleared = Track.IsReached(Level);
        // The first floor takes the base picture even if it is also the last.
        _storey.Sprite = LobbyArt.Sprite(Style + (Level == 1 ? "Base" : Level == Track.LastLevel ? "Top" : "Storey"));
        // With NextFloor at 8, floor 8 is lit though not cleared, and an uncleared floor 9 is
        // dark.
        _window.Sprite = LobbyArt.Sprite(isCleared || IsNext ? "WindowLit" : "WindowDark");
        // The first floor has no ladder, as nothing lies below it; the lit ladder is a child of
        // the dark one and disappears with it.
        _pathRoot.SceneObject.SetActive(Level > 1);
        _pathClear.SceneObject.SetActive(isCleared || IsNext);
        _level.Text = Caption;
        // The skull marks a boss still to be beaten, so it goes once the floor is cleared.
        _finalBoss.SceneObject.SetActive(!isCleared && Track.GetFloor(Level).FinalBoss > 0);
        _challengeGlow.SceneObject.SetActive(IsNext);
        _challengeHighlight.SceneObject.SetActive(IsNext);
        // Loaded on each showing, so the waiting hero matches the character selected at that time.
        _challengeHighlight.Sprite =
            ResourceManager.LoadCharacterIcon(AccountManager.Instance.AccountSaveCharacter.SelectCharacter);
        Challenge.SceneObject.SetActive(IsNext);
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().Height(Height).With(
            _storey = ui.Lobby(Style + "Storey").At(Anchor.Top),
            _pathRoot = ui.Lobby("LadderDark").At(Anchor.Bottom).With(_pathClear = ui.Lobby("LadderLit").Fill()),
            _challengeGlow = ui.Sunburst(228, Palette.Gold).Nudged(0, 30),
            _window = ui.Lobby("WindowDark").At(Anchor.Top, 0, -10)
                .With(_level = ui.Label("", FontSize.Title).OneLine().At(Anchor.Center, 0, -4).Width(74)),
            _challengeHighlight = ui.Icon(76).At(Anchor.Top, -96, -28).Mirrored().Bobbing(4, 1.1f),
            _finalBoss = ui.Icon("UI_IconSkull", 60).At(Anchor.Top, 94, -40).Swaying()
                .With(ui.Icon("UI_IconCrown", 36).At(Anchor.Top, 0, 22)),
            BuildLane(ui, Lane.Free).At(Anchor.TopLeft, 10, -70),
            BuildLane(ui, Lane.Pass).At(Anchor.TopRight, -10, -70),
            Challenge = ui.Button("Challenge", ButtonTone.Green).At(Anchor.Top, 0, ButtonDrop).Size(252, 78));
}
