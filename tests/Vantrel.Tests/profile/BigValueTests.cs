/*
 * Checks BigValue's text, arithmetic, rounding and ordering, from plain whole numbers to values
 * far beyond a double. Fixed cases pin down known results, while CsCheck draws pairs of values
 * that crowd the edges of fifteen-digit rounding. Those pairs feed two tests: one compares each
 * operation with Exactly, which works out the same result in BigInteger fractions, and the other
 * checks the rules in Promises. Values are compared there as exact text, because the short display
 * form would hide differences after the third digit.
 */
using CsCheck;

namespace Vantrel.Tests.Profile;

public sealed class BigValueTests
{
    /// <summary>
    /// The display changes form at a million: a whole mantissa is shown bare (1e6), any other with
    /// two decimals (1.00e6). Rounding does not carry into the exponent, so 9,999,999 is shown as
    /// 10.00e6 and not as 1e7.
    /// </summary>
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
        // A comma only separates groups and is dropped wherever it stands, so this reads as 15e6
        // and not as 1.5e6.
        Assert.Equal(15e6, BigValue.Parse("1,5e6"));
        Assert.Equal(2e20, BigValue.Parse(" 2E+20 "));
        Assert.Equal(1e7, BigValue.Parse("10.00e6"));
        Assert.All(["", "1e", "e5", "lots", "1e2.5", "nan"], text => Assert.Throws<FormatException>(() => BigValue.Parse(text)));
    }

    [Fact]
    public void Whole_numbers_stay_whole()
    {
        // The fixed seed draws the same numbers on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var i = 0; i < 20_000; i++)
        {
            // The upper bounds are exclusive and b is at least 1, so the division below never
            // meets zero. Products stay within 2e10, well inside fifteen digits.
            var (a, b) = (random.Next(-2_000_000, 2_000_000), random.Next(1, 10_000));
            BigValue x = a;

            // Ceiling and Floor magnify the smallest error: a sum that came out a hair above 5
            // would become 6.
            Assert.Equal(a + b, BigValue.Ceiling(x + b).ToDouble());
            Assert.Equal(a - b, BigValue.Floor(x - b).ToDouble());
            // The cast comes before the multiplication because 2,000,000 times 9,999 overflows an
            // int.
            Assert.Equal((double)a * b, BigValue.Floor(x * b).ToDouble());
            Assert.Equal(a, BigValue.Ceiling(x * b / b).ToDouble());
            Assert.Equal((a < b, a >= b, true), (x < b, x >= b, x + b - b == x));
        }
    }

    [Fact]
    public void Goes_beyond_a_double()
    {
        var huge = BigValue.Pow(1.08, 20_000);

        // 20,000 times the base-ten logarithm of 1.08 is about 668.48, which gives 2.99e668, while
        // a double ends near 1.8e308.
        Assert.Equal("2.99e668", huge.ToString());
        Assert.True(-huge < -1e300 && huge > double.MaxValue && BigValue.Floor(huge) == huge);
        // The added number is 368 powers of ten smaller, so it must vanish without disturbing a
        // digit.
        Assert.Equal(huge, huge + 1e300);
        Assert.Equal(BigValue.Zero, huge - huge);
        // 1.08 squared times 300 is 349.92, which rounds up to 350.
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
        // Expects the very double that plain addition gives. With 1e16 and 1 that is 1e16 again,
        // since doubles of that size lie 2 apart.
        Assert.Equal(large + small, ((BigValue)large + small).ToDouble());

        var (worn, wornAsDouble) = ((BigValue)large, large);
        // Repeats the subtraction a hundred times, so that a small error in each step would add up
        // and show.
        for (var hit = 0; hit < 100; hit++)
        {
            (worn, wornAsDouble) = (worn - small, wornAsDouble - small);
        }

        Assert.Equal(wornAsDouble, worn.ToDouble());
    }

    /// <summary>Fifteen digits where rounding and carrying are at their edges: ones and zeros, nines, halves, doubles.</summary>
    private static readonly long[] EdgeDigits =
    [
        100_000_000_000_000, 100_000_000_000_001, 125_000_000_000_000, 150_000_000_000_000, 200_000_000_000_000,
        499_999_999_999_999, 500_000_000_000_000, 500_000_000_000_001, 999_999_999_999_998, 999_999_999_999_999,
    ];

    /// <summary>
    /// Three draws in five come from the edge list. Static fields are initialised in the order they
    /// are written, so EdgeDigits must stay above this one, and Saved and Pairs below it; otherwise
    /// a generator would be built from null.
    /// </summary>
    private static readonly Gen<long> Digits =
        Gen.Frequency((2, Gen.Long[100_000_000_000_000, 999_999_999_999_999]), (3, Gen.OneOf(EdgeDigits)));

    /// <summary>Powers of ten from 1e-20 to far beyond a double, those where the text changes its form among them.</summary>
    private static readonly Gen<long> Exponents =
        Gen.Frequency((1, Gen.Long[-20, 400]), (1, Gen.OneOf(-20L, -7, -6, -1, 0, 1, 5, 6, 13, 14, 15, 16, 308, 309)));

    /// <summary>Values as the save holds them, signed.</summary>
    private static readonly Gen<BigValue> Saved = Gen.Select(Digits, Gen.Bool, Exponents, Written);

    /// <summary>
    /// Two saved values 0 to 17 powers of ten apart, in either order: from those whose sum every digit of both decides to
    /// those where the smaller no longer counts. Some are the other's neighbour at its last digit, across a power of
    /// ten as often as not.
    /// </summary>
    private static readonly Gen<(BigValue, BigValue)> Pairs = Gen.Frequency(
        (3, Gen.Select(Saved, Digits, Gen.Bool, Gen.Int[0, 17], Gen.Bool, (a, digits, isNegative, gap, isSmallerFirst) =>
        {
            // At a gap of 17 the smaller value is below a tenth of the larger one's last digit,
            // even just under a power of ten, where that digit is ten times finer. It can then no
            // longer change the sum.
            var b = Written(digits, isNegative, a.Exponent - gap);
            return isSmallerFirst ? (b, a) : (a, b);
        })),
        (1, Gen.Select(Digits, Gen.Bool, Exponents, Gen.Int[-3, 3], (digits, isNegative, exponent, step) =>
            (Written(digits, isNegative, exponent), Written(digits + step, isNegative, exponent)))));

    /// <summary>
    /// Keyed by sign so that test cases can be passed as strings and looked up here. The promise
    /// about reading back runs through these operations as well.
    /// </summary>
    private static readonly Dictionary<string, Func<BigValue, BigValue, BigValue>> Operations = new()
    {
        ["+"] = (a, b) => a + b,
        ["-"] = (a, b) => a - b,
        ["*"] = (a, b) => a * b,
        ["/"] = (a, b) => a / b,
    };

    public static TheoryData<string> OperationNames => [.. Operations.Keys];

    [Theory]
    [MemberData(nameof(OperationNames))]
    public void Works_out_each_result_exactly_and_rounds_it_once(string operation)
    {
        // No pair contains zero, as the digits are at least 100,000,000,000,000 less 3, so
        // division is always defined. On a failure the printer shows both values, the result and
        // the exact answer.
        Pairs.Sample(pair =>
        {
            var (a, b) = pair;
            return Operations[operation](a, b) is var result && Show(result) == Show(Exactly(operation, a, b));
        }, iter: 50_000, print: pair =>
        {
            var (a, b) = pair;
            return $"{Show(a)} {operation} {Show(b)} gives {Show(Operations[operation](a, b))}, " +
                $"where the exact result rounds to {Show(Exactly(operation, a, b))}";
        });
    }

    /// <summary>
    /// The digits get ten times finer just below a power of ten. Under 1e20 the last digit is worth
    /// 1e5, so taking away 6e4 leaves 999,999,999,999,999.4 of them and rounds down, while 4e4
    /// leaves .6 and goes back to 1e20. Exactly 5e4 is a tie and goes to the even side, 1e20; the
    /// slightest bit more tips it down.
    /// </summary>
    [Theory]
    [InlineData(-1e53, 2.75296475587084e43, -9.99999999724704e52)]
    [InlineData(1e5, -9.99999999999999e4, 1e-10)]
    [InlineData(1e20, -6e4, 9.99999999999999e19)]
    [InlineData(1e20, -4e4, 1e20)]
    [InlineData(1e20, -5e4, 1e20)]
    [InlineData(1e20, -5.00000000000001e4, 9.99999999999999e19)]
    [InlineData(123_456_789_012_345, 0.5, 123_456_789_012_346)]
    [InlineData(123_456_789_012_344, 0.5, 123_456_789_012_344)]
    public void A_sum_keeps_the_digit_that_falls_below_a_power_of_ten(double a, double b, double sum)
    {
        Assert.Equal(Show(sum), Show((BigValue)a + b));
    }

    public static TheoryData<string> PromiseNames => [.. Promises.Keys];

    /// <summary>
    /// Promises of the form "if this, then that" are written as "not this, or that", so a pair to
    /// which the condition does not apply passes. In the last one a sum's final digit is worth ten
    /// to the Exponent - 14, so the nudges are tenths of it: 1 should round away, 5 is a tie and 9
    /// moves to the neighbour.
    /// </summary>
    private static readonly Dictionary<string, Func<BigValue, BigValue, bool>> Promises = new()
    {
        ["values that are equal subtract to nothing"] = (a, b) => a != b || a - b == BigValue.Zero,
        ["the smaller taken from the larger leaves something"] = (a, b) => !(a < b) || b - a > BigValue.Zero,
        ["the larger taken from the smaller leaves less than nothing"] = (a, b) => !(a < b) || a - b < BigValue.Zero,
        ["at most gives nothing or more"] = (a, b) => !(a <= b) || b - a >= BigValue.Zero,
        ["a result reads back from the save as itself"] = (a, b) => Operations.Values.All(operation =>
            operation(a, b) is var result && BigValue.Parse(result.ToExactString()) is var reread && reread == result
            && reread - result == BigValue.Zero && reread.ToExactString() == result.ToExactString()
            && reread.ToDouble() == result.ToDouble()),
        ["a change below the last digit is equal or ordered"] = (a, b) => a + b is var sum
            && new[] { -9, -5, -1, 1, 5, 9 }.All(nudge => (sum + new BigValue(nudge, sum.Exponent - 15)) is var near
                && (near == sum ? near - sum == BigValue.Zero : (near < sum) == (near - sum < BigValue.Zero))),
    };

    [Theory]
    [MemberData(nameof(PromiseNames))]
    public void Keeps_its_promises_at_the_edges(string promise)
    {
        // Each pair is tried in both orders, since a promise about a < b says nothing when the
        // larger comes first.
        Pairs.Sample(pair => Promises[promise](pair.Item1, pair.Item2) && Promises[promise](pair.Item2, pair.Item1),
            iter: 50_000, print: pair => $"{Show(pair.Item1)} and {Show(pair.Item2)}: " +
                string.Join(", ", Operations.Select(operation => $"{operation.Key} {Show(operation.Value(pair.Item1, pair.Item2))}")));
    }

    /// <summary>
    /// The exponent is that of the first of fifteen digits, hence the 14: 125,000,000,000,000 with
    /// exponent 2 is written as 125000000000000e-12, or 125. Digits moved by a step in Pairs may
    /// have fourteen or sixteen places, and then the value lies across a power of ten.
    /// </summary>
    private static BigValue Written(long digits, bool isNegative, long exponent) =>
        BigValue.Parse($"{(isNegative ? -digits : digits)}e{exponent - 14}");

    private static string Show(BigValue value) => value.ToExactString();

    /// <summary>The exact result of the operation, rounded to fifteen digits with ties to the even one.</summary>
    private static BigValue Exactly(string operation, BigValue a, BigValue b)
    {
        // Holds the result as the fraction top / bottom times ten to the unit, with no rounding
        // yet. Sums first bring both values to the smaller unit, so that their digits line up.
        var ((x, xUnit), (y, yUnit)) = (Whole(a), Whole(b));
        var lower = Math.Min(xUnit, yUnit);
        var (top, bottom, unit) = operation switch
        {
            "+" => (x * Ten(xUnit - lower) + y * Ten(yUnit - lower), BigInteger.One, lower),
            "-" => (x * Ten(xUnit - lower) - y * Ten(yUnit - lower), BigInteger.One, lower),
            "*" => (x * y, BigInteger.One, xUnit + yUnit),
            _ => (x, y, xUnit - yUnit),
        };

        // Zero must leave here, because no shift would ever give it fifteen digits and the first
        // loop below would not end.
        if (top.IsZero)
        {
            return BigValue.Zero;
        }

        // Shift the fraction until its whole part has fifteen digits, then round what is left.
        var (sign, magnitude, shift) = (top.Sign * bottom.Sign, BigInteger.Abs(top), 0);
        // Made positive only after its sign went into the product of signs, so the loops and the
        // remainder below deal with magnitudes alone.
        bottom = BigInteger.Abs(bottom);
        // Raises a fraction that is too small. For 1 / 8 the digits are 1e14 over 8e14, and a
        // shift of 15 turns 0.125 into 125,000,000,000,000.
        while (Shifted(magnitude, bottom, shift) is var (over, under) && over < Ten(14) * under)
        {
            shift++;
        }

        // Lowers one that is too large. The product of two fifteen-digit numbers has 29 or 30
        // digits, so the shift ends at -14 or -15.
        while (Shifted(magnitude, bottom, shift) is var (over, under) && over >= Ten(15) * under)
        {
            shift--;
        }

        var (numerator, denominator) = Shifted(magnitude, bottom, shift);
        var digits = BigInteger.DivRem(numerator, denominator, out var rest);
        // Comparing twice the rest with the denominator finds the half without a fraction. An
        // exact tie rounds up only if the digits are odd, so 345.5 becomes 346 and 344.5 stays
        // 344.
        var twice = 2 * rest;
        if (twice > denominator || (twice == denominator && !digits.IsEven))
        {
            // This may turn fifteen nines into 1e15, which is still right, as it is simply the
            // next power of ten.
            digits++;
        }

        // Takes the shift back out of the unit: the 1 / 8 above has unit 0 and shift 15, which
        // gives 125000000000000e-15.
        return BigValue.Parse($"{sign * digits}e{unit - shift}");
    }

    /// <summary>A value's digits as a whole number, and the power of ten of the last.</summary>
    private static (BigInteger Digits, long Unit) Whole(BigValue value) =>
        (new BigInteger(Math.Round(value.Mantissa * 1e14)), value.Exponent - 14);

    /// <summary>A fraction times ten to a power, which may be negative.</summary>
    private static (BigInteger Top, BigInteger Bottom) Shifted(BigInteger top, BigInteger bottom, int power) =>
        power >= 0 ? (top * Ten(power), bottom) : (top, bottom * Ten(-power));

    /// <summary>
    /// BigInteger.Pow refuses a negative power, so callers must pass zero or more; Shifted
    /// multiplies the bottom instead when its power is negative.
    /// </summary>
    private static BigInteger Ten(long power) => BigInteger.Pow(10, (int)power);
}
