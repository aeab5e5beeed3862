/*
 * Stages small demonstrations of the art helpers, one method for each exhibit. A method receives
 * an empty or shared cell, adds its figures and effects below it, and attaches the helpers with
 * those objects as their targets. Where a helper needs something to react to, an Animator on the
 * cell supplies it through timed changes and events. The methods share no state, so one can be
 * changed without regard to the others.
 */
namespace Quorvane.Game.DevTools.Exhibits;

// The helpers that move, turn, scale and switch things.
public static partial class ArtExhibits
{
    private static void LookAt(SceneObject cell)
    {
        var target = Model.Flying(cell, 5.5f);
        var pointer = cell.AddChild("Pointer");
        // The half turn is made on the arrow's own object, which leaves the pointer's rotation to
        // the rotator.
        pointer.AddHeld(EffectArt.Arrow, Palette.Gold, 6, 0).SceneObject.Turned(180);
        target.AddHeld(EffectArt.Heart, Palette.Red, 2, 0);
        var flipped = Model.Figure(cell, Model.Knight, -5, -7).SceneObject;
        pointer.Add(new ArtLookAtRotator { followTarget = target.Transform, use2DLook = true, rotateSpeed = 40 });
        // It sits on the pointer, whose angle changes, but is handed the knight as the object to
        // flip.
        pointer.Add(new ART_FlipScaleByAngle { sceneObjects = [flipped] });
    }

    private static void Randomisers(SceneObject cell)
    {
        // All three helpers get the same seven leaves. They do not clash, because one sets the
        // position, one the rotation and one the scale.
        Transform[] leaves =
            [.. Enumerable.Range(0, 7).Select(_ => cell.AddHeld(EffectArt.Leaf, Palette.Gold, 3, 0).Transform)];
        cell.Add(new ART_RandomPositionInsideSphere { transforms = leaves, radiusX = 6, radiusY = 4 });
        cell.Add(new Art_RandomRotator { transforms = leaves, range = 180, randomZ = true });
        cell.Add(new Art_RandomScale { transforms = leaves, rangeMax = 1.4f, randomX = true, randomY = true });
    }

    private static void LinkedSprites(SceneObject cell)
    {
        var (leader, follower) = (Model.Figure(cell, Model.Knight, -3, -3), Model.Figure(cell, Model.Knight, 3, -3));
        // The clip changes only the leader, which fades to 0.3 and flips at 0.35 seconds. Whatever
        // the follower shows has come through the two links below.
        cell.Add<Animator>().AddClip("Turn", 1.2f).Alpha(leader, (0, 1), (1.2f, 0.3f))
            .Steps<bool>(flip => leader.FlipX = flip, (0, false), (0.35f, true));
        cell.Add(new ART_LinkSpriteFlip { targetSprite = leader, transforms = [follower.Transform] });
        follower.SceneObject.Add(new ART_LinkSpriteVertexColor { targetRenderer = leader, linkA = true });
    }

    private static void Tangents(SceneObject cell)
    {
        var card = cell.AddChild("Card").At(0, -3);
        // The knight is drawn as a mesh instead of a sprite, so that there is a mesh whose
        // tangents can be shown. The mesh carries no picture, hence the separate texture.
        card.Add(new MeshRenderer
        {
            Mesh = MeshTangentVisualizer.SpriteToMesh(Model.Knight),
            Texture = Model.Knight.Texture,
        });
        card.Add(new MeshTangentVisualizer { scale = 2.5f });
        card.Add(new ArtRotator { y = true, rotateSpeed = 60 });
    }

    private static void Tweened(SceneObject cell)
    {
        var star = cell.AddHeld(EffectArt.Star, Palette.Gold, 3, 0);
        var player = star.SceneObject.Add<TweenPlayer>().Add(star.Transform.TweenScale(3, 0.8f));
        cell.Add(new ART_TweenGroup { tweenAnims = [player] });
        // The lifetime of 1 is longer than the tween's 0.8, so the scaling can finish before the
        // star goes out.
        cell.Add(new Art_ObjectSelfDisabler { targetObject = star.SceneObject, lifeTime = 1 });
    }

    private static void ClipEvents(SceneObject cell)
    {
        var fountain = cell.AddRising(EffectTone.Heal, rate: 30).At(-3, -3).Require<ParticleSystem>();
        // Starts inactive, so that the cue at 0.35 seconds has something to switch on.
        var burst = cell.AddChild("Burst", active: false).At(3, 0);
        burst.AddBurst(EffectTone.Fire);
        // The cues below pick their targets by position in these arrays, so the order matters once
        // there is more than one entry.
        var activator = cell.Add(new ParticleActivator { particlesys = [fountain], effectObjects = [burst] });
        cell.Add<Animator>().AddClip("Cues", 1.2f).Looping()
            .Event(0.1f, () => activator.ParticlePlay(0))
            .Event(0.35f, () => activator.ForceEnableEffectObject(0))
            .Event(0.6f, () => activator.ParticleStop(0));
    }

    /// <summary>When the star goes out, the heart goes with it and the coin stops turning.</summary>
    private static void Disabler(SceneObject cell)
    {
        var star = cell.AddHeld(EffectArt.Star, Palette.Gold, 4, 0).SceneObject.At(-4, 0);
        var heart = cell.AddHeld(EffectArt.Heart, Palette.Red, 3, 0).SceneObject;
        var coin = cell.AddHeld(EffectArt.Coin, Color.White, 3.5f, 0).SceneObject.At(4, 0).Add<Rotate>();
        var disabler = star.Add(new Art_ObjectDisabler { objects = [heart], scripts = [coin] });
        // The animator sits on the cell, since a star that is switched off could not bring itself
        // back. The event touches only the star and leaves the rest to the disabler. OnEnter has
        // to undo all three effects: the two objects are activated again and the coin's script is
        // enabled.
        cell.Add<Animator>().AddClip("Blink", 2).Looping().Event(0.55f, () => star.SetActive(false)).OnEnter(_ =>
        {
            star.SetActive(true);
            heart.SetActive(true);
            disabler.EnableScript(0);
        });
    }

    /// <summary>A knight who rests, then makes one of two moves at a speed drawn by chance.</summary>
    private static void Attacks(SceneObject cell)
    {
        const string Speed = ART_StateMachineResetAttack.SpeedMultiplier;
        var hero = Model.Hero(cell).Transform;
        var animator = cell.Add<Animator>();
        // The draw has to give 1 or 2, for only Attack1 and Attack2 exist. Another move needs both
        // a clip and a higher maximum.
        animator.SetInt("AttackIndexMin", 1);
        animator.SetInt("AttackIndexMax", 3);
        animator.AddClip("Rest", 0.2f).OnEnter(new ART_StateMachineResetAttack().OnStateEnter).Then("Choose");
        // The name of the next clip is worked out when this one hands over, after OnStateEnter has
        // drawn the number; a draw of 2 leads to "Attack2".
        animator.AddClip("Choose", 0.1f).OnEnter(new ART_StateMachineRandomizeNextAttack().OnStateEnter)
            .Then(it => $"Attack{it.GetInt(ART_StateMachineRandomizeNextAttack.Attack)}");
        // Both moves end where they began, at 0 across or -3 up, so the knight does not jump when
        // Rest leads to the other one.
        animator.AddClip("Attack1", 1.2f).SpeedFrom(Speed).X(hero, (0, 0), (0.4f, -4), (1.2f, 0)).Then("Rest");
        animator.AddClip("Attack2", 1.2f).SpeedFrom(Speed).Y(hero, (0, -3), (0.6f, 1), (1.2f, -3)).Then("Rest");
    }

    /// <summary>Rings that take their scale from the screen, against dashed ones that do not.</summary>
    private static void ScreenScales(SceneObject cell)
    {
        AddRings(x: -3).Add<ART_ScaleByScreenAspectRatio>();
        AddRings(x: 3).Add<ART_UIEffectScaleByAspect>();

        SceneObject AddRings(float x)
        {
            // The dashed ring hangs on the cell and not on the scaled object. Both rings are made
            // 4.5 in size, so any gap between them is the helper's doing.
            cell.AddHeld(EffectArt.RingDashed, Color.White, 4.5f, 0).SceneObject.At(x, 0);
            var scaled = cell.AddChild("Scaled").At(x, 0);
            scaled.AddHeld(EffectArt.RingThin, Palette.Gold, 4.5f, 1);
            return scaled;
        }
    }
}
