namespace Quorvane.Engine.Particles;

/// <summary>A particle system's own random sequence, so that two systems given one seed scatter alike.</summary>
internal struct ParticleDice(int seed)
{
    private ulong _state = (uint)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        _state += 0x9E3779B97F4A7C15;
        var mixed = (_state ^ (_state >> 31)) * 0xD6E8FEB86659FD93;
        mixed = (mixed ^ (mixed >> 32)) * 0xD6E8FEB86659FD93;
        return (mixed >> 40) / (float)(1 << 24);
    }

    public float Roll(Between range) => range.At(Next());
}
