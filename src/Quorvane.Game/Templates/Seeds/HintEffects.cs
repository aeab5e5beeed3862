/*
 * Builds two on-screen hints, each registered under its own effect id as a method that fills the
 * Effect it is given. For the first-play hint the code only assembles the parts and hands them to
 * a FirstPlayHint component, while the shake hint gets a fixed play time and is moved by Animator
 * clips. Both get their text plates from AddCaption.
 */
namespace Quorvane.Game.Templates.Seeds;

/// <summary>The two hints that the board gives: how to begin, and how to shake it.</summary>
public sealed class HintEffects : ITemplateSet
{
    private const float HandWidth = 1.9f;
    private const float CaptionSize = 0.52f;
    private const float PlateHeight = 1.2f;
    private const float PlateWidth = 12.4f;

    // Above the middle of the screen: clear of the seeds, the buttons and the hero.
    private const float CaptionHeight = 0.9f;

    public void Register()
    {
        EffectStorage.Register(EffectId.FirstPlayHint, BuildFirstPlayHint);
        EffectStorage.Register(EffectId.ShakeHint, BuildShakeHint);
    }

    // The effect hangs on the board's camera, in the middle of the screen.
    private static void BuildFirstPlayHint(Effect effect)
    {
        var shown = effect.SceneObject.AddChild("Shown");
        string[] lessons = ["HintBuySeeds", "HintMergeSeeds", "HintForgeWeapon", "HintEquipWeapon"];
        var captionPlace = Vector3.UnitY * CaptionHeight;
        // The hand and the ring both hang on this node, so moving it moves the two together; the
        // hand keeps its own offset from it.
        var fingertip = shown.AddChild("Fingertip");
        var hand = fingertip.AddHeld(BoardArt.Icon("UI_IconHand"), Color.White, HandWidth, BoardOrder.Hints + 2);
        hand.Transform.LocalPosition = new Vector3(0.18f, -0.87f, 0);
        var ring = fingertip.AddHeld(EffectArt.Ring, Palette.Gold, 1.5f, BoardOrder.Hints);
        // The four captions are built at one spot and would cover one another if shown together.
        // Their array keeps the order of the lessons.
        effect.SceneObject.Add(new FirstPlayHint
        {
            Shown = shown,
            Fingertip = fingertip.Transform,
            Hand = hand,
            PressRing = ring,
            Captions = Array.ConvertAll(lessons, key => AddCaption(shown, key, captionPlace)),
        });
    }

    private static void BuildShakeHint(Effect effect)
    {
        // Sets both the play time and the length of the Show clip, so the card grows until 0.3,
        // holds until 3.7 and has shrunk to nothing at 4.
        const float time = 4;
        effect.PlayTime = time;
        // Subtracting ShakeHintPosition turns a place on the board into an offset from the effect,
        // which holds only while the effect is played at that position.
        var place = SeedStage.SeedCenter + Vector3.UnitY * (BoardArt.CameraHeight + CaptionHeight);
        var card = effect.SceneObject.AddChild("Card", place - SeedStage.ShakeHintPosition);
        AddCaption(card, "HintShakeBoard", Vector3.Zero);
        var key = card.AddSprite("Key", BoardArt.Sprite("SpaceBar"), BoardOrder.Hints + 1, Vector3.UnitY * 0.98f);
        key.SceneObject.Add<Animator>().AddClip("Press", 0.6f).Looping()
            .Squash(key.Transform, (0, 1), (0.12f, 0.86f), (0.4f, 0.86f), (0.6f, 1));
        card.Add<Animator>().AddClip("Show", time)
            .Scale(card.Transform, (0, 0), (0.3f, 1, Ease.OutBack), (time - 0.3f, 1), (time, 0, Ease.InBack));
    }

    private static SceneObject AddCaption(SceneObject parent, string textKey, Vector3 place)
    {
        var plate = parent.AddSprite(textKey, BoardArt.Sprite("HintPlate"), BoardOrder.Hints, place);
        (plate.DrawMode, plate.Size) = (SpriteDrawMode.Sliced, new Vector2(PlateWidth, PlateHeight));
        var text = plate.SceneObject.AddChild("Text")
            .Add(new WorldText { Color = Palette.Cream, SortingOrder = BoardOrder.Hints + 1 });
        // The widest line is 12.4 - 1.2 = 11.2, which leaves 0.6 free at each end of the plate.
        text.SceneObject.Add(new WorldCaption(text, textKey, CaptionSize, widest: PlateWidth - PlateHeight));
        return plate.SceneObject;
    }
}
