using CsCheck;

namespace Vantrel.Tests.Profile;

public sealed class BigValueTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(110, "110")]
    [InlineData(999_999.5, "999999.5")]
    [InlineData(0.000015, "1.5E-05")]
    [InlineData(0.0000005, "5e-7")]
    [InlineData(1_000_000, "1e6")]
    [InlineData(1_000_000.5, "1.00e6")]
    [InlineData(1_234_567, "1.23e6")]
    [InlineData(9_999_999, "10.00e6")]
    [InlineData(-2.5e9, "-2.50e9")]
    [InlineData(123_456_789_012_345, "1.23e14")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Shows_three_digits_from_a_million_up_but_saves_them_all(double number, string shown)
    {
        BigValue value = number;

        Assert.Equal(shown, value.ToString());
        Assert.Equal(number, BigValue.Parse(value.ToExactString()).ToDouble());
    }

    [Fact]
    public void Reads_groups_and_capital_exponents_and_refuses_the_rest()
    {
        Assert.Equal(15e6, BigValue.Parse("1,5e6"));
        Assert.Equal(2e20, BigValue.Parse(" 2E+20 "));
        Assert.Equal(1e7, BigValue.Parse("10.00e6"));
        Assert.All(["", "1e", "e5", "lots", "1e2.5", "nan"], text => Assert.Throws<FormatException>(() => BigValue.Parse(text)));
    }

    [Fact]
    public void Whole_numbers_stay_whole()
    {
        var random = new Random(1);
        for (var i = 0; i < 20_000; i++)
        {
            var (a, b) = (random.Next(-2_000_000, 2_000_000), random.Next(1, 10_000));
            BigValue x = a;

            Assert.Equal(a + b, BigValue.Ceiling(x + b).ToDouble());
            Assert.Equal(a - b, BigValue.Floor(x - b).ToDouble());
            Assert.Equal((double)a * b, BigValue.Floor(x * b).ToDouble());
            Assert.Equal(a, BigValue.Ceiling(x * b / b).ToDouble());
            Assert.Equal((a < b, a >= b, true), (x < b, x >= b, x + b - b == x));
        }
    }

    [Fact]
    public void Goes_beyond_a_double()
    {
        var huge = BigValue.Pow(1.08, 20_000);

        Assert.Equal("2.99e668", huge.ToString());
        Assert.True(-huge < -1e300 && huge > double.MaxValue && BigValue.Floor(huge) == huge);
        Assert.Equal(huge, huge + 1e300);
        Assert.Equal(BigValue.Zero, huge - huge);
        Assert.Equal(350, BigValue.Ceiling(BigValue.Pow(1.08, 2) * 300));
    }

    [Theory]
    [InlineData(1e7, 9)]
    [InlineData(1_649_946_625, -273)]
    [InlineData(123_456_789_012_345, 1)]
    [InlineData(2.5e13, 0.5)]
    [InlineData(-4e12, 999)]
    [InlineData(1e16, 1)]
    [InlineData(1e300, -1e-300)]
    public void A_sum_loses_only_what_a_double_cannot_hold(double large, double small)
    {
        Assert.Equal(large + small, ((BigValue)large + small).ToDouble());

        var (worn, wornAsDouble) = ((BigValue)large, large);
        for (var hit = 0; hit < 100; hit++)
        {
            (worn, wornAsDouble) = (worn - small, wornAsDouble - small);
        }

        Assert.Equal(wornAsDouble, worn.ToDouble());
    }

    /// <summary>Values as the save holds them, signed, from millionths to far beyond a double.</summary>
    private static readonly Gen<BigValue> Saved =
        Gen.Select(Gen.Long[100_000_000_000_000, 999_999_999_999_999], Gen.Bool, Gen.Long[-20, 400],
            (digits, isNegative, exponent) => BigValue.Parse($"{(isNegative ? -digits : digits)}e{exponent - 14}"));

    /// <summary>Two saved values near enough in size that each changes the other's sum.</summary>
    private static readonly Gen<(BigValue, BigValue)> Neighbours =
        Gen.Select(Saved, Saved, Gen.Int[-17, 17], (a, b, gap) => (a, new BigValue(b.Mantissa, a.Exponent + gap)));

    [Fact]
    public void A_sum_is_one_value_however_it_is_saved_compared_or_taken_away()
    {
        Gen.Select(Neighbours, Gen.Int[-9, 9], Gen.Bool).Sample(((BigValue a, BigValue b) pair, int nudge, bool isDifference) =>
        {
            var (a, b) = pair;
            var sum = isDifference ? a - b : a + b;
            var reread = BigValue.Parse(sum.ToExactString());

            // A change below the last saved digit, which may or may not round away.
            var near = sum + new BigValue(nudge, sum.Exponent - 15);
            var product = a * b;
            return reread == sum && reread - sum == BigValue.Zero && reread.ToExactString() == sum.ToExactString()
                && reread.ToDouble() == sum.ToDouble() && BigValue.Parse(product.ToExactString()) - product == BigValue.Zero
                && Holds(sum, near) && Holds(near, sum) && Holds(reread, near) && Holds(a, b) && Holds(b, a);
        }, iter: 100_000, print: sample => $"{sample.Item1.Item1.ToExactString()} and {sample.Item1.Item2.ToExactString()}");

        static bool Holds(BigValue x, BigValue y) =>
            (x != y || x - y == BigValue.Zero) && (!(x <= y) || y - x >= BigValue.Zero) && (!(x < y) || y - x > BigValue.Zero);
    }
}
