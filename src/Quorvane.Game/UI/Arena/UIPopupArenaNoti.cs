using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.UI;

/// <summary>The banner that tells of an attack on the player's arena hero. A defence that held pays a little.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupArenaNoti : PopupSingleton<UIPopupArenaNoti>
{
    /// <summary>How many things an attacker may say after a win, and how many after a loss.</summary>
    public const int LineCount = 3;

    private const float PayTime = 3.7f;
    private const float CloseTime = 4.9f;

    public override int HierarchyOrder => 4;

    public override bool AllowEscape => false;

    protected override bool _isTimeStop => false;

    protected override bool _isDisallowInput => false;

    public void ShowArenaNoti(AccountPVP.ArenaResult result)
    {
        // Off and on again: a banner that is still showing starts over.
        SceneObject.SetActive(false);
        _displayName.Text = result.DisplayName;
        _text.SetKey((result.Win ? "ArenaNotiWin" : "ArenaNotiLose") + Utility.Random(1, LineCount + 1));
        _character.Sprite = ResourceManager.LoadCharacterIcon(result.CharacterId, isDeath: !result.Win);
        _plate.Color = result.Win ? BeatenColor : HeldColor;
        _gemBase.SceneObject.SetActive(!result.Win);
        _gemFX.SceneObject.SetActive(false);
        OpenPopup();
        StartRoutine(Process(isHeld: !result.Win));
    }

    private IEnumerator Process(bool isHeld)
    {
        yield return Wait.UnscaledSeconds(PayTime);
        if (isHeld)
        {
            var amount = TableManager.Instance.GetSystemValueInt(Constant.ArenaNotiBlazeStone);
            AccountManager.Instance.AccountSaveGame.AddBlazeStone(amount, "arenaNoti");
            _gemCount.Text = $"+ {amount}";
            _gemFX.SceneObject.SetActive(true);
        }

        yield return Wait.UnscaledSeconds(CloseTime - PayTime);
        ClosePopup(false);
    }
}
