namespace Quorvane.Game.Art;

/// <summary>The pictures that all effects share. The first lot are white, to be tinted.</summary>
public static class EffectArt
{
    public static Sprite Arrow => Named(nameof(Arrow));

    /// <summary>A sliced capsule.</summary>
    public static Sprite Beam => Named(nameof(Beam));

    /// <summary>A sliced soft capsule.</summary>
    public static Sprite BeamGlow => Named(nameof(BeamGlow));

    /// <summary>The emblem of lightning.</summary>
    public static Sprite Bolt => Named(nameof(Bolt));

    public static Sprite Bubble => Named(nameof(Bubble));

    public static Sprite Claw => Named(nameof(Claw));

    public static Sprite Confetti => Named(nameof(Confetti));

    public static Sprite Crack => Named(nameof(Crack));

    /// <summary>A solid arc on the right.</summary>
    public static Sprite Crescent => Named(nameof(Crescent));

    /// <summary>A long level spindle.</summary>
    public static Sprite Cut => Named(nameof(Cut));

    /// <summary>Two by two: see <see cref="DecalPattern"/>.</summary>
    public static Sprite DecalSheet => Named(nameof(DecalSheet));

    /// <summary>A see-through filled circle.</summary>
    public static Sprite Disc => Named(nameof(Disc));

    public static Sprite Dot => Named(nameof(Dot));

    public static Sprite Drop => Named(nameof(Drop));

    public static Sprite Flame => Named(nameof(Flame));

    /// <summary>A spiky burst with none.</summary>
    public static Sprite Flash => Named(nameof(Flash));

    /// <summary>For sprite effects.</summary>
    public static Sprite Glitter => Named(nameof(Glitter));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => Named(nameof(Glow));

    public static Sprite Heart => Named(nameof(Heart));

    /// <summary>A spiky burst with an outline.</summary>
    public static Sprite Impact => Named(nameof(Impact));

    public static Sprite Leaf => Named(nameof(Leaf));

    /// <summary>A tall bolt, pivot at its foot.</summary>
    public static Sprite Lightning => Named(nameof(Lightning));

    public static Sprite Orb => Named(nameof(Orb));

    /// <summary>A column of light, pivot at its foot.</summary>
    public static Sprite Pillar => Named(nameof(Pillar));

    public static Sprite Plus => Named(nameof(Plus));

    /// <summary>A cloud of smoke or dust.</summary>
    public static Sprite Puff => Named(nameof(Puff));

    public static Sprite Rays => Named(nameof(Rays));

    /// <summary>For a trail that follows a path.</summary>
    public static Sprite Ribbon => Named(nameof(Ribbon));

    public static Sprite Ring => Named(nameof(Ring));

    public static Sprite RingDashed => Named(nameof(RingDashed));

    public static Sprite RingThin => Named(nameof(RingThin));

    /// <summary>A magic circle.</summary>
    public static Sprite Rune => Named(nameof(Rune));

    /// <summary>A ragged blot.</summary>
    public static Sprite Scorch => Named(nameof(Scorch));

    public static Sprite Shard => Named(nameof(Shard));

    /// <summary>For sprite effects.</summary>
    public static Sprite Shine => Named(nameof(Shine));

    /// <summary>A ring that fades inward.</summary>
    public static Sprite Shockwave => Named(nameof(Shockwave));

    public static Sprite Skull => Named(nameof(Skull));

    /// <summary>A fading arc on the right, head at the top.</summary>
    public static Sprite Slash => Named(nameof(Slash));

    public static Sprite Snowflake => Named(nameof(Snowflake));

    /// <summary>A four-pointed twinkle.</summary>
    public static Sprite Spark => Named(nameof(Spark));

    /// <summary>A puddle.</summary>
    public static Sprite Splat => Named(nameof(Splat));

    public static Sprite Square => Named(nameof(Square));

    public static Sprite Star => Named(nameof(Star));

    /// <summary>A spark in flight, head to the right.</summary>
    public static Sprite Streak => Named(nameof(Streak));

    public static Sprite Swirl => Named(nameof(Swirl));

    public static Sprite Target => Named(nameof(Target));

    /// <summary>A fat streak with an outline, head to the right.</summary>
    public static Sprite Tracer => Named(nameof(Tracer));

    /// <summary>For a trail that sweeps from a blade.</summary>
    public static Sprite Trail => Named(nameof(Trail));

    /// <summary>For sprite effects.</summary>
    public static Sprite Wisps => Named(nameof(Wisps));

    // These have their own colours.

    public static Sprite Coin => Named(nameof(Coin));

    public static Sprite Fire => Named(nameof(Fire));

    /// <summary>Flying right.</summary>
    public static Sprite Fireball => Named(nameof(Fireball));

    /// <summary>Pivot at its foot.</summary>
    public static Sprite IceSpike => Named(nameof(IceSpike));

    /// <summary>Flying right.</summary>
    public static Sprite Meteor => Named(nameof(Meteor));

    public static Sprite Rock => Named(nameof(Rock));

    /// <summary>Any sprite of the atlas "Effects".</summary>
    public static Sprite Named(string name) => Assets.Sprite("Effects", name);
}
