/*
 * Builds the hidden overlays of the board: a low health pulse, a fade, a death cover and rising
 * arrows. The dead cover and the arrows share AddPassingClip, which switches them off when their
 * time is up. The pulse loops and the fade has no clip, so those two stay on until other code
 * hides them.
 */
namespace Quorvane.Game.Templates.Seeds;

/// <summary>What is shown over the board now and then. Each starts hidden and replays when it is shown.</summary>
internal static class BoardCovers
{
    private const float DeadTime = 4;
    /// <summary>
    /// Must outlast the last arrow, which starts at 1 s and lives 1.3 s, ending at 2.3 s. A fourth
    /// arrow would end at 2.8 s and be cut off.
    /// </summary>
    private const float ArrowTime = 2.4f;
    private const int ArrowCount = 3;

    /// <summary>A heartbeat round the whole screen, since the player's eyes are on the board.</summary>
    public static SceneObject AddLowHP(SceneObject camera)
    {
        var cover = Hidden(camera.AddSheet("LowHP", BoardArt.ScreenSize, Color.Hex(0xe8102c), BoardOrder.Covers));
        cover.Material = Materials.Vignette;
        // Two peaks, at 0.15 s and 0.45 s, make the double beat. The first and last keys are
        // equal, so the loop has no jump.
        cover.SceneObject.Add<Animator>().AddClip("Beat", 1.2f).Looping()
            .Alpha(cover, (0, 0.12f), (0.15f, 0.36f), (0.3f, 0.22f), (0.45f, 0.32f), (1.2f, 0.12f));
        return cover.SceneObject;
    }

    public static SpriteRenderer AddFade(SceneObject board)
    {
        // Returns the renderer rather than its object, so that the holder can reach the dissolve
        // material.
        var cover = Hidden(board.AddSheet("Fade", BoardArt.AreaSize, Palette.Well, BoardOrder.Covers));
        cover.Material = Materials.NewDissolve();
        return cover;
    }

    public static SceneObject AddDead(SceneObject board)
    {
        var cover = Hidden(board.AddSheet("Dead", BoardArt.AreaSize, Color.Hex(0x2e0818), BoardOrder.Covers));
        // Holds at 0.6 opacity until 3.4 s and reaches zero just as the clip switches the object
        // off, so it does not vanish abruptly.
        AddPassingClip(cover.SceneObject, DeadTime).Alpha(cover, (0, 0), (0.6f, 0.6f), (3.4f, 0.6f), (DeadTime, 0));
        return cover.SceneObject;
    }

    /// <summary>Arrows that rise from the board into the battle: throw it up there.</summary>
    public static SceneObject AddArrow(SceneObject board)
    {
        var focus = board.AddChild("FocusArrow", active: false);
        AddPassingClip(focus, ArrowTime);
        for (var i = 0; i < ArrowCount; i++)
        {
            // The arrows follow each other by half a second. Negative gravity pulls upward, so
            // they gain speed as they rise.
            focus.AddParticles(
                "Arrow",
                new ParticleSettings
                {
                    Sprite = BoardArt.Icon("UI_IconArrowUp"),
                    Burst = 1,
                    Delay = i * 0.5f,
                    Life = 1.3f,
                    Size = 2.4f,
                    Direction = 90,
                    Speed = 4,
                    Gravity = -4,
                    SizeOverLife = Swells.PopAndStay,
                    AlphaOverLife = Swells.FadeLate,
                },
                BoardOrder.Hints,
                Vector3.UnitY);
        }

        return focus;
    }

    private static SpriteRenderer Hidden(SpriteRenderer cover)
    {
        cover.SceneObject.SetActive(false);
        return cover;
    }

    /// <summary>
    /// Returns the clip so that a caller can add tracks to it; the event at its end hides the
    /// object.
    /// </summary>
    private static AnimationClip AddPassingClip(SceneObject shown, float length) =>
        shown.Add<Animator>().AddClip("Show", length).Event(length, () => shown.SetActive(false));
}
