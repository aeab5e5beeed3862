/*
 * Checks that EncryptInt and EncryptFloat return exactly the number put in, while equal numbers
 * mostly differ in their stored bits.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Game.Tests.Foundation;

public sealed class MaskedNumberTests
{
    [Fact]
    public void Values_read_back_exactly_and_unset_ones_are_zero()
    {
        Assert.All([int.MinValue, -1, 0, int.MaxValue], value => Assert.Equal(value, new EncryptInt(value).Value));
        Assert.All([0.1f, -1e-9f, 16_777_216f], value => Assert.Equal(value, new EncryptFloat(value).Value));
        // A default struct runs no constructor, so zeroed storage must itself read as zero.
        Assert.Equal((0, 0f), (default(EncryptInt).Value, default(EncryptFloat).Value));
    }

    [Fact]
    public void Equal_values_are_stored_differently_and_still_compare_equal()
    {
        var numbers = Enumerable.Range(0, 20).Select(_ => new EncryptInt(100)).ToArray();

        // BitCast throws unless both types have the same size, which ties EncryptInt to eight
        // bytes. Asking for more than 10 of 20 allows chance repeats.
        Assert.True(numbers.Select(Unsafe.BitCast<EncryptInt, long>).Distinct().Count() > 10);
        Assert.All(numbers, number => Assert.True(number == numbers[0] && number.Equals(100)));
    }
}
