/*
 * Offers a gallery of named builders, each of which sets up a live demonstration of an art
 * component inside a cell it is given. A caller takes a pair from All and passes a cell to its
 * delegate; until then nothing is built, and each read of All makes a new array. Several builders
 * start from Portrait, which returns the figure's object so that an effect can be chained to it.
 * Others put moving objects, sprites or particle systems straight into the cell.
 */
namespace Quorvane.Game.DevTools.Exhibits;

/// <summary>The components that templates are dressed with, each doing its job in a cell 15 units wide.</summary>
public static partial class ArtExhibits
{
    /// <summary>Each builds its exhibit under an inactive object.</summary>
    public static (string Name, Action<SceneObject> Build)[] All =>
    [
        ("Shine", cell => Portrait(cell).AddShine()),
        ("Glitter", cell => Portrait(cell).AddGlitter(Palette.Gold)),
        ("Energy", cell => Portrait(cell).AddEnergy(Palette.Violet)),
        ("RunningLook", cell => Portrait(cell).AddRunningLook()),
        ("Pulse", cell => Portrait(cell).AddPulse()),
        ("Grey and cut-out", BurnAway),
        ("Ghost trail", Ghosts),
        ("Blade trail", BladeTrail),
        ("Activator", Activator),
        ("Particle shape", ParticleShape),
        ("Seed and colour link", LinkedParticles),
        ("Look at and flip", LookAt),
        ("Randomisers", Randomisers),
        ("Flip and colour link", LinkedSprites),
        ("Tangents", Tangents),
        ("Tween group", Tweened),
        ("Clip events", ClipEvents),
        ("Disabler", Disabler),
        ("Attack behaviours", Attacks),
        ("Screen scales", ScreenScales),
        ("Still cut-out", StillCutOut),
    ];

    /// <summary>
    /// The figure grows from its feet, so scale and y go together: a hero 6 units tall becomes 10.2
    /// and reaches from -5.5 to 4.7, close to centred in the cell. Change one and the other needs
    /// adjusting.
    /// </summary>
    private static SceneObject Portrait(SceneObject cell)
    {
        var figure = Model.Figure(cell, Model.Knight, y: -5.5f).SceneObject;
        figure.Transform.LocalScale = new Vector3(1.7f);
        return figure;
    }

    /// <summary>
    /// The two curves overlap. Cutting starts at 0.2, before the grey is full at 0.5, and is
    /// complete at 1.5; the grey is held at 1 until 2, so the figure never regains colour while it
    /// vanishes.
    /// </summary>
    private static void BurnAway(SceneObject cell) => Portrait(cell).AddLook(new ART_SpriteEffect
    {
        spriteGrayScaleCurve = new Curve((0, 0), (0.5f, 1), (2, 1)),
        spriteCutOutCurve = new Curve((0.2f, 0), (1.5f, 1)),
        spriteCutOutEdgeColor = Palette.Ember,
    });

    /// <summary>With no driver beside it, the sprite needs the helper to tell the shader where it is packed.</summary>
    private static void StillCutOut(SceneObject cell)
    {
        // This look is not attached to the figure. It only bakes a material, whose progress is
        // then pinned at 0.4, so the picture stays partly cut.
        var look = new ART_SpriteEffect { spriteCutOutCurve = Curve.Line(0, 1), spriteCutOutEdgeColor = Palette.Ember };
        var figure = Portrait(cell);
        figure.Require<SpriteRenderer>().Material = look.BakeMaterial().With("_BaseCutOutProgress", 0.4f);
        figure.Add<ART_SpriteEffectHelper>();
    }

    private static void Ghosts(SceneObject cell)
    {
        var hero = Model.Hero(cell);
        // The clip sits on the cell but moves the hero. It ends at x = 5, where it began, so the
        // loop has no jump.
        cell.Add<Animator>().AddClip("Dash", 0.8f).Looping().X(hero.Transform, (0, 5), (0.4f, -5), (0.8f, 5));
        cell.Add(new SpriteGhostTrail { SpriteAnimRoot = hero, ghostLifeTime = 0.3f, minimumSpawnDistance = 3 });
    }

    private static void BladeTrail(SceneObject cell)
    {
        // The negative radius puts the flier at y = 6.5 on its arm instead of below the centre.
        // The weapon then hangs 2.2 inward, at 4.3, which leaves the flier, and the trail on it,
        // at the outer end.
        var tip = Model.Flying(cell, radius: -6.5f);
        tip.AddHeld(Assets.Sprite("WeaponAtlas", "Weapon1"), Color.White, 6, DrawOrder.Weapons)
            .SceneObject.At(0, -2.2f);
        tip.Add(new TrailRenderer
        {
            Sprite = EffectArt.Trail,
            Spread = TrailSpread.DownBlade,
            Lifetime = 0.25f,
            Width = Curve.Line(4, 1),
        });
    }

    /// <summary>
    /// The index sets both place and time: the stars stand at x = -4, 0 and 4 with delays of 0, 0.2
    /// and 0.4. As each lifetime of 0.6 is longer than the step between delays, neighbours overlap.
    /// </summary>
    private static void Activator(SceneObject cell) => cell.Add(new ART_ObjectActivator
    {
        objects =
        [
            .. Enumerable.Range(0, 3).Select(i => new ART_ObjectActivator_Item
            {
                sceneObjects = [cell.AddHeld(EffectArt.Star, Palette.Gold, 4, 0).SceneObject.At(i * 4 - 4, 0)],
                startDelay = i * 0.2f,
                lifeTime = 0.6f,
            }),
        ],
    });

    /// <summary>
    /// The high rate and short life belong together: 3000 a second living 0.08 seconds gives about
    /// 240 dots at once, enough to draw a shape, while dots of the previous shape are soon gone.
    /// </summary>
    private static void ParticleShape(SceneObject cell) => cell.Add(new ART_ParticleShapeTextureSheet
    {
        texs = [EffectArt.Heart, EffectArt.Plus, EffectArt.Bolt],
        delay = 0.36f,
        particleSys = cell.AddParticles(
            "Dots",
            new ParticleSettings
            {
                Sprite = EffectArt.Dot,
                Loop = true,
                Rate = 3000,
                Life = 0.08f,
                Size = 0.6f,
                Box = new(11),
            }),
    });

    private static void LinkedParticles(SceneObject cell)
    {
        var fountain = new ParticleSettings
        {
            Sprite = EffectArt.Orb,
            Loop = true,
            Rate = 24,
            Speed = (6, 12),
            Size = 2,
        };
        // Both systems use the same settings except for size, so with a shared seed each core of
        // size 1 can stay inside its shell of size 2. Changing rate or speed for only one would
        // part them.
        var (shells, cores) =
            (cell.AddParticles("Shells", fountain), cell.AddParticles("Cores", fountain with { Size = 1 }, 1));
        // The heart is the source of the colour: its hue is randomised, and the link names it
        // together with the shells. The cores are left out of the link.
        var key = cell.AddHeld(EffectArt.Heart, Palette.Red, 3, 2);
        key.SceneObject.Add(new ART_RandomSpriteColor { hueShift = true });
        cell.Add(new ART_SyncParticleSeed { particlesToSync = [shells, cores] });
        cell.Add(new ART_LinkParticleColorToSpriteColor { particle = shells, spriteRenderer = key });
    }
}
