/*
 * Registers two chest templates that share one build and differ in their loot sprites and the
 * colour of their rays. Build hangs a shadow and a chest below the root, and the chest holds a
 * box, a lid and a hidden open look. The clips on the root's animator then do the rest: "Intro"
 * swaps the lid for the open look at the moment Opens.
 */
namespace Quorvane.Game.Templates.Units;

/// <summary>The chests of the two treasure rooms. On "Intro" one rattles, bursts open and throws up its loot.</summary>
public sealed class ChestTemplates : ITemplateSet
{
    private const float Scale = 1.35f;
    /// <summary>
    /// Seconds into "Intro". The squash keys are set around it, at 0.5 and 0.63, so it has to stay
    /// between 0.35 and 0.92 to keep them in order.
    /// </summary>
    private const float Opens = 0.55f;
    private const float LidHeight = 3.75f;

    public void Register()
    {
        // The loot name picks four sprites of the large atlas: ChestGem, ChestGemLid, ChestGemOpen
        // and LootGem.
        TemplateRegistry.Register("Game/DstoneGemChest", root => Build(root, "Gem", Color.Hex(0xffb0e0)));
        TemplateRegistry.Register("Game/DstoneGoldChest", root => Build(root, "Gold", Color.Hex(0xffe9a0)));
    }

    private static void Build(SceneObject root, string loot, Color glow)
    {
        var feet = root.AddChild("Feet", new Vector3(0, -2.5f, 0));
        feet.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        var shadow = feet.AddSprite("Shadow", CastArt.Small("Shadow"), DrawOrder.Shadows);
        shadow.Transform.LocalScale = new Vector3(2.4f, 2, 1);

        var chest = feet.AddChild("Chest");
        chest.Add<SortingGroup>();
        var open = AddOpenLook(chest, loot, glow);
        chest.AddSprite("Box", CastArt.Large($"Chest{loot}"), order: 1);
        var lid = chest.AddSprite("Lid", CastArt.Large($"Chest{loot}Lid"), order: 0, new Vector3(0, LidHeight, 0));
        AddClips(root.Add<Animator>(), chest.Transform, lid.SceneObject, open);
    }

    private static SceneObject AddOpenLook(SceneObject chest, string loot, Color glow)
    {
        // Starts inactive, so that the burst of loot waits for "Intro" to switch it on.
        var open = chest.AddChild("Open", active: false);
        var mouth = new Vector3(0, LidHeight + 1, 0);
        var rays = open.AddSprite("Rays", CastArt.Large("ChestRays"), order: -1, mouth);
        rays.Color = glow;
        rays.SceneObject.Add(new SimpleRotator(Vector3.UnitZ, speed: 25));
        open.AddSprite("Inside", CastArt.Large($"Chest{loot}Open"));
        open.AddParticles("Loot", Fountain(CastArt.Large($"Loot{loot}")), order: 2, mouth);
        return open;
    }

    /// <summary>
    /// The burst of 14 and 16 a second for 1.5 seconds make about 38 pieces. The fastest climb 20 *
    /// 20 / (2 * 38), or about 5.3 units, before they fall.
    /// </summary>
    private static ParticleSettings Fountain(Sprite loot) => new()
    {
        Sprite = loot,
        Burst = 14,
        Rate = 16,
        Duration = 1.5f,
        Life = (0.9f, 1.2f),
        Direction = (62, 118),
        Speed = (13, 20),
        Gravity = 38,
        Size = (1.1f, 1.6f),
        Spin = (-300, 300),
        AlphaOverLife = new Curve((0.8f, 1), (1, 0)),
    };

    private static void AddClips(Animator animator, Transform chest, SceneObject lid, SceneObject open)
    {
        animator.AddClip("Closed", 1.2f).Looping().Squash(chest, (0, 1), (0.6f, 1.04f), (1.2f, 1));
        // The keys at 0 put the lid back and hide the open look, so a replay starts from a closed
        // chest.
        animator.AddClip("Intro", 1)
            .Angle(chest, (0, 0), (0.08f, 6), (0.16f, -6), (0.24f, 8), (0.32f, -8), (0.4f, 0))
            .Squash(chest, (0.3f, 1), (Opens - 0.05f, 0.78f), (Opens + 0.08f, 1.2f), (1, 1, Ease.OutElastic))
            .Switch(lid, (0, true), (Opens, false))
            .Switch(open, (0, false), (Opens, true))
            .PlaySound(Opens, "sfx_chest_open");
    }
}
