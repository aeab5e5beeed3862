using System.Buffers.Binary;
using System.Globalization;

namespace Quorvane.Game.Foundation;

/// <summary>A fraction kept under a fresh random offset, so that a memory scanner cannot follow it.</summary>
public struct EncryptFloat
{
    // Offsetting the bits rather than the value loses no precision, so a seeded game replays exactly. Their bytes
    // are reversed so that the offset lands on the exponent.
    private EncryptInt _bits;

    public EncryptFloat(float value) => Value = value;

    public float Value
    {
        readonly get => BitConverter.Int32BitsToSingle(BinaryPrimitives.ReverseEndianness(_bits.Value));
        set => _bits.Value = BinaryPrimitives.ReverseEndianness(BitConverter.SingleToInt32Bits(value));
    }

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
