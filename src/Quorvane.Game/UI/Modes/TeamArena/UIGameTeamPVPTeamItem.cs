/*
 * Shows one fighter of the team arena. SetPlayerData writes what stays the same through the match,
 * such as the name, flag and weapon grade, and OnFrame then reads health, kills and life from the
 * same data object each frame. Until that data has been set, OnFrame leaves the card alone.
 */
namespace Quorvane.Game.UI;

/// <summary>The card of one fighter of the team arena. It turns grey when the fighter falls.</summary>
public sealed class UIGameTeamPVPTeamItem : UIView
{
    private static readonly Color _fallenFrame = Color.Hex(0x7B7B7B);
    private static readonly Color _fallenNamePlate = Color.Hex(0x393939);

    private GameManagerTeamPVP.PlayerData? _playerData;
    private Image _frame = null!;
    private Image _namePlate = null!;
    private Image _portrait = null!;
    private Image _flag = null!;
    private Label _displayName = null!;
    private Label _weaponGrade = null!;
    private UINumberText _kills = null!;
    private Slider _playerHPBar = null!;
    private UIRect _own = null!;
    private Image _death = null!;

    public void SetPlayerData(GameManagerTeamPVP.PlayerData playerData)
    {
        _playerData = playerData;
        _frame.Color = playerData.FrameColor();
        _portrait.Sprite = ResourceManager.LoadCharacterIconRect(playerData.CharacterId);
        _flag.Sprite = playerData.Flag();
        _displayName.ShowInTeamColor(playerData);
        // The fighter must already carry a weapon when the card is filled.
        _weaponGrade.Text = Utility.GetWeaponGradeText(playerData.Player.Weapon!.Grade);
        _own.SceneObject.SetActive(playerData.IsMine);
    }

    protected override void OnFrame()
    {
        // The pattern fails on null, so it serves as the check for data and also picks out the
        // player for the lines below.
        if (_playerData is not { Player: var player })
        {
            return;
        }

        _playerHPBar.Value = player.GetHPPercent();
        _kills.SetNumber(_playerData.KillCount);
        // Runs each frame after the fall and writes the same values again. Nothing in this method
        // brings the colours back, so the card stays grey from here on.
        if (!player.IsAlive)
        {
            (_frame.Color, _namePlate.Color) = (_fallenFrame, _fallenNamePlate);
            // The portrait and the flag are pictures, so they lose their colour through a
            // material, where the frame and name plate just take a grey.
            _portrait.Material = _flag.Material = Materials.GreyScale;
            _death.SceneObject.SetActiveEx(true);
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        // The boxes below are fitted to this size. The skull sits on the middle of the portrait:
        // 16 + 32 = 48 across against 10 + 38.5 = 48.5.
        ui.Root.Size(228, 156);
        // The gold frame and its tag are built visible, and SetPlayerData leaves them on only for
        // the player's own card.
        _frame = ui.Card(
            CardTone.White,
            _namePlate = ui.Rounded(Palette.Well).Box(7, 7, 214, 34),
            _displayName = ui.PlayerName(FontSize.Small).Box(12, 8, 204, 30),
            _portrait = ui.Icon().Box(10, 45, 77, 96),
            _death = ui.Icon("UI_IconSkull").Box(16, 60, 64, 64).StampingIn().Hidden(),
            _flag = ui.Icon().Box(94, 46, 34, 34),
            ui.Amount("UI_IconSword", _kills = ui.Number(24), 32).At(Anchor.TopRight, -16, -46),
            _weaponGrade = ui.Label(size: FontSize.Tiny).OneLine().Box(90, 82, 130, 26),
            _playerHPBar = ui.Bar(BarTone.Green).Box(92, 113, 126, 26),
            _own = ui.Group(
                ui.Frame(Palette.Gold),
                ui.Tag(BarTone.Gold, ui.Text("ModeYou", FontSize.Small).OneLine()).At(Anchor.Top, 0, 26))
            .Fill()).Fill();
    }
}
