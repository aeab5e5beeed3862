namespace Quorvane.Tools.Shots;

/// <summary>The components that templates are dressed with, each doing its job.</summary>
public sealed class ArtComponentShots : IShotSet
{
    private static readonly float[] _ages = [0.15f, 0.3f, 0.45f, 0.7f, 1.1f];

    public void Shoot(Studio studio) => Filmstrip.Shoot(
        studio, "effects-components", _ages,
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
        ("Tween group", Tweened));

    private static SceneObject Portrait(SceneObject cell)
    {
        var figure = Model.Figure(cell, Model.Knight, y: -5.5f).SceneObject;
        figure.Transform.LocalScale = new Vector3(1.7f);
        return figure;
    }

    private static void BurnAway(SceneObject cell) => Portrait(cell).AddLook(new ART_SpriteEffect
    {
        spriteGrayScaleCurve = new Curve((0, 0), (0.5f, 1), (2, 1)),
        spriteCutOutCurve = new Curve((0.2f, 0), (1.5f, 1)),
        spriteCutOutEdgeColor = Palette.Ember,
    });

    private static void Ghosts(SceneObject cell)
    {
        var hero = Model.Hero(cell);
        cell.Add<Animator>().AddClip("Dash", 0.8f).Looping().X(hero.Transform, (0, 5), (0.4f, -5), (0.8f, 5));
        cell.Add(new SpriteGhostTrail { SpriteAnimRoot = hero, ghostLifeTime = 0.3f, minimumSpawnDistance = 3 });
    }

    private static void BladeTrail(SceneObject cell)
    {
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
        var (shells, cores) =
            (cell.AddParticles("Shells", fountain), cell.AddParticles("Cores", fountain with { Size = 1 }, 1));
        var key = cell.AddHeld(EffectArt.Heart, Palette.Red, 3, 2);
        key.SceneObject.Add(new ART_RandomSpriteColor { hueShift = true });
        cell.Add(new ART_SyncParticleSeed { particlesToSync = [shells, cores] });
        cell.Add(new ART_LinkParticleColorToSpriteColor { particle = shells, spriteRenderer = key });
    }

    private static void LookAt(SceneObject cell)
    {
        var target = Model.Flying(cell, 5.5f);
        var pointer = cell.AddChild("Pointer");
        pointer.AddHeld(EffectArt.Arrow, Palette.Gold, 6, 0).SceneObject.Turned(180);
        target.AddHeld(EffectArt.Heart, Palette.Red, 2, 0);
        var flipped = Model.Figure(cell, Model.Knight, -5, -7).SceneObject;
        pointer.Add(new ArtLookAtRotator { followTarget = target.Transform, use2DLook = true, rotateSpeed = 40 });
        pointer.Add(new ART_FlipScaleByAngle { sceneObjects = [flipped] });
    }

    private static void Randomisers(SceneObject cell)
    {
        Transform[] leaves =
            [.. Enumerable.Range(0, 7).Select(_ => cell.AddHeld(EffectArt.Leaf, Palette.Gold, 3, 0).Transform)];
        cell.Add(new ART_RandomPositionInsideSphere { transforms = leaves, radiusX = 6, radiusY = 4 });
        cell.Add(new Art_RandomRotator { transforms = leaves, range = 180, randomZ = true });
        cell.Add(new Art_RandomScale { transforms = leaves, rangeMax = 1.4f, randomX = true, randomY = true });
    }

    private static void LinkedSprites(SceneObject cell)
    {
        var (leader, follower) = (Model.Figure(cell, Model.Knight, -3, -3), Model.Figure(cell, Model.Knight, 3, -3));
        cell.Add<Animator>().AddClip("Turn", 1.2f).Alpha(leader, (0, 1), (1.2f, 0.3f))
            .Steps<bool>(flip => leader.FlipX = flip, (0, false), (0.35f, true));
        cell.Add(new ART_LinkSpriteFlip { targetSprite = leader, transforms = [follower.Transform] });
        follower.SceneObject.Add(new ART_LinkSpriteVertexColor { targetRenderer = leader, linkA = true });
    }

    private static void Tangents(SceneObject cell)
    {
        var card = cell.AddChild("Card").At(0, -3);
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
        cell.Add(new Art_ObjectSelfDisabler { targetObject = star.SceneObject, lifeTime = 1 });
    }
}
