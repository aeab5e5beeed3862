/*
 * Draws a hero's card with a second copy on top that carries the glitter. Templates registers one
 * template per hero under a path made from its ID, and Instantiate looks it up by the same path,
 * so registration must come first.
 */
namespace Quorvane.Game.UI;

/// <summary>A hero's card, with the glitter that runs over it when the hero is obtained.</summary>
public sealed class UICharacterPortrait(int characterID) : UIView
{
    private const float FlashSeconds = 2.2f;

    private Image _flash = null!;

    public static UICharacterPortrait Instantiate(int characterID, Component parent) =>
        TemplateRegistry.Instantiate(PathOf(characterID), parent.Transform).Require<UICharacterPortrait>();

    public void Flash() => _flash.SceneObject.SetActiveEx();

    /// <summary>
    /// A flash cut short by disabling would otherwise still be showing when the portrait returns.
    /// </summary>
    protected override void OnDisabled() => _flash.Hidden();

    protected override void BuildLook(UIKit ui)
    {
        var card = $"Character_S{characterID}";
        ui.Add(ui.Picture(card), _flash = ui.Picture(card).HidingAfter(FlashSeconds).Hidden());
        var glitter = _flash.SceneObject.AddGlitter(Palette.Gold);
        _flash.SceneObject.Add(new ART_SpriteEffectManager { spriteEffects = [new("Unlock", glitter)] });
    }

    private static string PathOf(int characterID) => $"{UIPopupCharacter.Folder}/Character{characterID}";

    /// <summary>Registers a portrait for each hero.</summary>
    public sealed class Templates : ITemplateSet
    {
        public void Register()
        {
            // Range takes a count, so Max - 1 stops just before Max: a Max of 5 would give 1 to 4.
            foreach (var id in Enumerable.Range(1, (int)CharacterTable.Type.Max - 1))
            {
                TemplateRegistry.Register(PathOf(id), root => root.Add(new UICharacterPortrait(id)).BuildTemplate());
            }
        }
    }
}
