/*
 * Registers the templates for floating numbers and short effects, which Spawning.Place can later
 * build by path. Register must run before any of these paths is built. Effects go through the
 * private Register, which scales the root, adds sound and lifetime, then draws; numbers go through
 * RegisterNumber, which takes its lifetime from the text component instead.
 */
namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>The sandbox's numbers and one-shot effects. Each removes itself when it is over.</summary>
public sealed class SandboxEffects : ITemplateSet
{
    public const string Damage = "Sandbox/Damage";
    public const string HeroDamage = "Sandbox/HeroDamage";
    public const string Heal = "Sandbox/Heal";
    public const string HeroHit = "Sandbox/HeroHit";
    public const string PropHit = "Sandbox/PropHit";
    public const string Death = "Sandbox/Death";
    public const string LevelUp = "Sandbox/LevelUp";

    public void Register()
    {
        RegisterNumber(Damage, Color.White);
        RegisterNumber(HeroDamage, Palette.Red);
        RegisterNumber(Heal, Palette.Green);
        Register(HeroHit, 0.4f, "sfx_hero_hit", root => root.AddClawMarks(EffectTone.Blood, size: 4));
        Register(PropHit, 0.6f, "sfx_hit", root => root.AddScatter(EffectTone.Earth, radius: 4, count: 4));
        Register(Death, 0.8f, "sfx_monster_pop", root =>
        {
            root.AddPuff(Palette.Cream, radius: 3.3f);
            root.AddScatter(EffectTone.Hit, radius: 4, count: 5);
        });
        Register(LevelUp, 1.3f, "sfx_level_up", root =>
        {
            // This is the same steady scale as the hero's Look has, so the effect keeps matching
            // his picture as the world shrinks. The pillar is lowered by Height to start at his
            // feet when the root is at his middle.
            root.Add(new SteadyScale(SandboxLand.ArtScale));
            root.AddPillar(EffectTone.Holy, radius: 3, height: 24).At(0, -SandboxHero.Height);
            root.AddRing(EffectTone.Holy, radius: 12);
        });
    }

    /// <summary>Plays the sound as the object appears, and destroys the object after so many seconds.</summary>
    internal static void MakeOneShot(SceneObject root, float seconds, string sound)
    {
        // The lifetime covers the whole object, so anything drawn under the root goes with it,
        // finished or not.
        root.Add<Animator>().AddClip("Sound", seconds).PlaySound(0, sound);
        root.Add(new Art_ObjectSelfDisabler { lifeTime = seconds, destroy = true });
    }

    private static void Register(string path, float seconds, string sound, Action<SceneObject> draw) =>
        TemplateRegistry.Register(path, root =>
        {
            root.Transform.LocalScale = new Vector3(SandboxLand.ArtScale);
            MakeOneShot(root, seconds, sound);
            draw(root);
        });

    private static void RegisterNumber(string path, Color color) => TemplateRegistry.Register(path, root =>
    {
        // Hold and fade add up to the lifetime, so the object is destroyed just as its text has
        // faded.
        const float Life = Temp_DamageText.HoldTime + Temp_DamageText.FadeTime;
        // Two nested objects keep two movements apart. The random offset goes to Place, while the
        // clip writes the local height of Number, from 0.6 to 2.4; on a single object the clip
        // would overwrite the random height.
        var place = root.AddChild("Place");
        var text = place.AddChild("Number").Add(new WorldText
        {
            FontSize = 1.1f,
            Color = color,
            OutlineColor = Palette.Ink,
            SortingOrder = DrawOrder.Labels,
        });
        root.Add(new ART_RandomPositionInsideSphere { transforms = [place.Transform], radiusY = 0.4f });
        root.Add<Animator>().AddClip("Rise", Life)
            .Scale(text.Transform, (0, 0.5f), (0.07f, 1.3f), (0.18f, 1))
            .Y(text.Transform, (0, 0.6f), (Life, 2.4f, Ease.OutCubic));
        root.Add(new Temp_DamageText(text));
        root.Add(new Art_ObjectSelfDisabler { lifeTime = Life, destroy = true });
    });
}
