/*
 * Turns IDs and grades into sprite names and looks them up in an atlas. Each loader ends in the
 * LoadSprite overload with three arguments, which gives null when the atlas is missing, so callers
 * must handle null. The names built here have to match those in the atlas exactly.
 */
namespace Quorvane.Game.Data;

public static partial class ResourceManager
{
    private const string UIAtlas = "UI";
    private const int SpritesPerBand = 5;

    public static Sprite? LoadSprite(string bundleName, string atlasName, string spriteName) =>
        LoadResource<SpriteAtlas>(bundleName, atlasName)?.Find(spriteName);

    public static Sprite? LoadSprite(string atlasName, string spriteName) =>
        LoadSprite(SpriteAtlas.Folder, atlasName, spriteName);

    public static Sprite? LoadSpriteGem() => LoadSprite(UIAtlas, "UI_GemIcon");

    public static Sprite? LoadSpriteBlazeStone() => LoadSprite(UIAtlas, "UI_FlameIcon");

    public static Sprite? LoadSpriteSoulStone() => LoadSprite(UIAtlas, "UI_SoulStone");

    public static Sprite? LoadSpriteGold() => LoadSprite(UIAtlas, "UI_CoinIcon");

    public static Sprite? LoadSpriteGrayButton() => LoadSprite(UIAtlas, "UI_Btn_00");

    public static Sprite? LoadSpriteYellowButton() => LoadSprite(UIAtlas, "UI_Btn_01");

    public static Sprite? LoadSpriteGreenButton() => LoadSprite(UIAtlas, "UI_Btn_02");

    public static Sprite? LoadUnknownIcon() => LoadSprite(UIAtlas, "UI_Unknown");

    public static Sprite? LoadWeaponIcon(int weaponGroupId) => LoadSprite(UIAtlas, $"UI_Weapon{weaponGroupId}");

    public static Sprite? LoadWeaponSmallIcon(int weaponGroupId) => LoadSprite(UIAtlas, $"UI_WeaponS{weaponGroupId}");

    public static Sprite? LoadCharacterIcon(int characterId, bool isDeath = false) =>
        LoadSprite(UIAtlas, isDeath ? $"UI_Ch{characterId}_Death" : $"UI_Ch{characterId}");

    public static Sprite? LoadCharacterIconRect(int characterId) => LoadSprite(UIAtlas, $"Character_S{characterId}");

    public static Sprite? LoadSkillIcon(int skillId) => LoadSprite(UIAtlas, $"UI_Skill_{skillId}");

    /// <summary>The red-star grades go through a family's five shapes again; the rainbow ones keep the fifth.</summary>
    public static Sprite? LoadWeapon(int weaponGroupId, int weaponGrade, bool isAura = false)
    {
        // Red-star grades step back by one band, so a red-star grade 7 takes shape 7 - 5 = 2.
        // Grades in neither band are the shape themselves.
        var shape = Define.IsRedStarGrade(weaponGrade) ? weaponGrade - SpritesPerBand
            : Define.IsRainbowStarGrade(weaponGrade) ? SpritesPerBand
            : weaponGrade;
        // Group and shape are added, not joined: group 100 with shape 2 gives "Weapon102". Groups
        // less than five apart would therefore share sprites.
        return LoadSprite(isAura ? "WeaponAuraAtlas" : "WeaponAtlas", $"Weapon{weaponGroupId + shape}");
    }

    /// <summary>
    /// The sprite bears the name of the enum member; a code without a member gives its digits as
    /// the name.
    /// </summary>
    public static Sprite? LoadFlagIcon(int countryCode) =>
        LoadSprite("Flag", ((Backend.CountryCode)countryCode).ToString());
}
