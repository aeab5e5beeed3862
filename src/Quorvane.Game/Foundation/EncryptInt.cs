using System.Globalization;

namespace Quorvane.Game.Foundation;

/// <summary>A whole number kept under a fresh random offset, so that a memory scanner cannot follow it.</summary>
public struct EncryptInt
{
    private const int MaxOffset = 30_000;

    private int _rand;
    private int _value;

    public EncryptInt(int value) => Value = value;

    public int Value
    {
        readonly get => unchecked(_value - _rand);
        set
        {
            _rand = Utility.RandomEx(-MaxOffset, MaxOffset);
            _value = unchecked(value + _rand);
        }
    }

    public static bool operator ==(EncryptInt a, EncryptInt b) => a.Value == b.Value;

    public static bool operator !=(EncryptInt a, EncryptInt b) => a.Value != b.Value;

    public static int operator +(EncryptInt a, EncryptInt b) => a.Value + b.Value;

    /// <summary>True only for a plain <see cref="int"/> of the same value; compare two of these with ==.</summary>
    public override readonly bool Equals(object? obj) => obj is int other && other == Value;

    public override readonly int GetHashCode() => Value;

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
