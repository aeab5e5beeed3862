/*
 * Looks up names in the running game's texts, sprites, sounds and templates, so that a derived
 * check supplies just a place and the names. A miss goes to the shared report instead of throwing
 * here, and the game must be started first.
 */
namespace Quorvane.Tools.Check.References;

/// <summary>A check that looks names up in the running game.</summary>
internal abstract class ReferenceCheck(CheckReport report) : ContentCheck(report)
{
    protected const string UIAtlas = "UI";

    /// <summary>
    /// An empty list of keys reports nothing.
    /// </summary>
    protected void ExpectTexts(string place, params string[] keys) => Array.ForEach(
        keys, key => Report.Expect(Localization.Instance.Contains(key), place, $"no text \"{key}\""));

    protected void ExpectSprites(string place, string atlas, params string[] names) => Array.ForEach(
        names,
        name => Report.Expect(
            ResourceManager.LoadSprite(atlas, name) is not null, place, $"no sprite \"{name}\" in the atlas {atlas}"));

    protected void ExpectSound(string place, string name) => Report.Expect(
        ResourceManager.LoadResource<SoundClip>(SoundClip.Folder, name) is not null, place, $"no sound \"{name}\"");

    protected void ExpectTemplate(string place, string path) =>
        Report.Expect(TemplateRegistry.Contains(path), place, $"no template \"{path}\"");
}
