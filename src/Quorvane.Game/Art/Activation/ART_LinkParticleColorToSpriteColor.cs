namespace Quorvane.Game.Art.Activation;

/// <summary>Colours new particles after a sprite.</summary>
public sealed class ART_LinkParticleColorToSpriteColor : Component
{
    public required ParticleSystem particle;
    public required SpriteRenderer spriteRenderer;

    /// <summary>Reads the sprite's green as a turn of the particles' own hue, instead of copying its colour.</summary>
    public bool hueShift;

    private (float Hue, float Saturation, float Value) _start;

    protected override void OnStarted() => _start = particle.StartColor.ToHsv();

    protected override void OnFrame()
    {
        if (!hueShift)
        {
            particle.StartColor = spriteRenderer.Color;
            return;
        }

        var color = Color.FromHsv(_start.Hue + spriteRenderer.Color.G, _start.Saturation, _start.Value);
        particle.StartColor = new Color(Gamma.Encode(color.R), Gamma.Encode(color.G), Gamma.Encode(color.B));
    }
}
