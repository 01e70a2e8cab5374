using System.Text.Json.Serialization;

namespace Vantrel;

/// <summary>
/// A number too large for a double: a mantissa from 1 up to 10, times a power of ten. A value keeps fifteen significant
/// digits. Sums, differences, products and quotients are worked out exactly and then rounded once to those digits, a
/// tie going to the even digit, as a number given to the constructor is rounded.
/// </summary>
[JsonConverter(typeof(BigValueJson))]
public readonly struct BigValue : IEquatable<BigValue>, IComparable<BigValue>
{
    /// <summary>The digits after the first that a value keeps.</summary>
    private const int TrustedDecimals = 14;

    private const int KeptDigits = TrustedDecimals + 1;

    /// <summary>
    /// An operand this many powers of ten below the other changes nothing: it is less than half of the last kept digit,
    /// even where taking it away leaves one digit fewer before the point.
    /// </summary>
    private const int NegligibleGap = KeptDigits + 2;

    /// <summary>A quotient is worked out to this many more digits than it keeps, and what is left over is told apart.</summary>
    private const int QuotientGuard = 1;

    private const int DoubleRange = 300;

    private static readonly double[] Tens = [.. Enumerable.Range(0, DoubleRange + 1).Select(power => double.Parse($"1e{power}"))];

    /// <summary>Enough for the exact sum of two operands the widest gap apart, and for the product of two.</summary>
    private static readonly UInt128[] WholeTens = [.. Enumerable.Range(0, 39).Select(power => UInt128.Parse("1" + new string('0', power)))];

    public BigValue(double mantissa, long exponent = 0)
    {
        if (mantissa == 0 || double.IsNaN(mantissa))
        {
            Mantissa = mantissa == 0 ? 0 : double.NaN;
            return;
        }

        if (double.IsInfinity(mantissa) || exponent == long.MaxValue)
        {
            (Mantissa, Exponent) = (Math.Sign(mantissa), long.MaxValue);
            return;
        }

        // Rounded once, from the number given, to the digits that equality and the save use: two values that are
        // equal are then the very same value, and one read back from the save is the one that was written. The place of
        // the first digit is read before rounding, as a logarithm may round 999 999 999 999 999 up to 15.
        var shift = (int)Math.Floor(Math.Log10(Math.Abs(mantissa)));
        var scaled = Math.Abs(Shift(mantissa, TrustedDecimals - shift));
        shift += scaled < Tens[TrustedDecimals] ? -1 : scaled >= Tens[KeptDigits] ? 1 : 0;
        var digits = DigitsOf(mantissa, shift);
        if (Math.Abs(digits) >= Tens[KeptDigits])
        {
            digits = DigitsOf(mantissa, ++shift);
        }

        (Mantissa, Exponent) = (Shift(digits, -TrustedDecimals), Sum(exponent, shift));
    }

    /// <summary>A value already normalised.</summary>
    private BigValue((double Mantissa, long Exponent) normal) => (Mantissa, Exponent) = normal;

    public static BigValue Zero => default;

    public double Mantissa { get; }

    public long Exponent { get; }

    public bool IsNaN => double.IsNaN(Mantissa);

    public bool IsInfinity => Exponent == long.MaxValue;

    /// <summary>The mantissa's fifteen digits as a whole number, without the noise of binary fractions.</summary>
    private double Digits => Math.Round(Mantissa * Tens[TrustedDecimals]);

    private long WholeDigits => (long)Digits;

    public static implicit operator BigValue(double value) => new(value);

    public static explicit operator double(BigValue value) => value.ToDouble();

    public static explicit operator float(BigValue value) => (float)value.ToDouble();

    public static explicit operator int(BigValue value) => (int)value.ToDouble();

    public static BigValue operator -(BigValue value) => new(-value.Mantissa, value.Exponent);

    public static BigValue operator +(BigValue a, BigValue b)
    {
        if (a.IsNaN || b.IsNaN)
        {
            return double.NaN;
        }

        if (a.Mantissa == 0 || b.Mantissa == 0)
        {
            return a.Mantissa == 0 ? b : a;
        }

        var (large, small) = a.Exponent >= b.Exponent ? (a, b) : (b, a);
        var gap = Sum(large.Exponent, -small.Exponent);
        if (gap >= NegligibleGap || large.IsInfinity)
        {
            return large;
        }

        var exact = large.WholeDigits * (Int128)WholeTens[gap] + small.WholeDigits;
        return Rounded(exact, Sum(small.Exponent, -TrustedDecimals));
    }

    public static BigValue operator -(BigValue a, BigValue b) => a + -b;

    public static BigValue operator *(BigValue a, BigValue b)
    {
        if (a.IsNaN || b.IsNaN || a.Mantissa == 0 || b.Mantissa == 0)
        {
            return a.Mantissa * b.Mantissa;
        }

        if (a.IsInfinity || b.IsInfinity)
        {
            return new BigValue(a.Mantissa * b.Mantissa, long.MaxValue);
        }

        var exact = (Int128)a.WholeDigits * b.WholeDigits;
        return Rounded(exact, Sum(Sum(a.Exponent, b.Exponent), -2 * TrustedDecimals));
    }

    public static BigValue operator /(BigValue a, BigValue b)
    {
        if (b.IsInfinity)
        {
            return Zero;
        }

        if (a.IsNaN || b.IsNaN || a.Mantissa == 0 || b.Mantissa == 0 || a.IsInfinity)
        {
            return new BigValue(a.Mantissa / b.Mantissa, a.IsInfinity ? long.MaxValue : 0);
        }

        // The quotient of two sets of fifteen digits has at least fifteen before the point once the dividend is shifted
        // by sixteen places, and the remainder says on which side of a tie the rest lies.
        var places = KeptDigits + QuotientGuard;
        var (quotient, remainder) = Int128.DivRem(a.WholeDigits * (Int128)WholeTens[places], b.WholeDigits);
        return Rounded(quotient, Sum(Sum(a.Exponent, -b.Exponent), -places), isAboveTie: remainder != 0);
    }

    public static bool operator ==(BigValue a, BigValue b) => a.Exponent == b.Exponent && a.Digits == b.Digits;

    public static bool operator !=(BigValue a, BigValue b) => !(a == b);

    public static bool operator <(BigValue a, BigValue b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) < 0;

    public static bool operator >(BigValue a, BigValue b) => b < a;

    public static bool operator <=(BigValue a, BigValue b) => a < b || a == b;

    public static bool operator >=(BigValue a, BigValue b) => b <= a;

    public static BigValue Floor(BigValue value) => value.Exponent >= TrustedDecimals ? value : Math.Floor(value.ToDouble());

    public static BigValue Ceiling(BigValue value) => -Floor(-value);

    public static BigValue Min(BigValue a, BigValue b) => a < b ? a : b;

    public static BigValue Max(BigValue a, BigValue b) => a > b ? a : b;

    public static BigValue Pow(BigValue value, double power)
    {
        var plain = Math.Pow(value.ToDouble(), power);
        if (double.IsNormal(plain) || double.IsNaN(plain) || value.Mantissa == 0)
        {
            return plain;
        }

        var log = (Math.Log10(Math.Abs(value.Mantissa)) + value.Exponent) * power;
        var whole = Math.Floor(log);
        return new BigValue(Math.Pow(Math.Sign(value.Mantissa), power) * Math.Pow(10, log - whole), (long)whole);
    }

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static BigValue Parse(string text) =>
        TryParse(text, out var value) ? value : throw new FormatException($"Invalid argument: {text}");

    public static bool TryParse(string text, out BigValue value) => BigValueText.TryRead(text, out value);

    public double ToDouble() => Shift(Digits, (int)Math.Clamp(Exponent, -2 * DoubleRange, 2 * DoubleRange) - TrustedDecimals);

    public int CompareTo(BigValue other)
    {
        var bothOnOneSide = Mantissa * other.Mantissa > 0;
        return bothOnOneSide && Exponent != other.Exponent
            ? Exponent.CompareTo(other.Exponent) * Math.Sign(Mantissa)
            : Digits.CompareTo(other.Digits);
    }

    public bool Equals(BigValue other) => CompareTo(other) == 0;

    public override bool Equals(object? obj) => obj is BigValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Digits, Exponent);

    /// <summary>The text on screen: three digits from a million up.</summary>
    public override string ToString() => BigValueText.Write(this, everyDigit: false);

    /// <summary>The text in the save, which loses nothing.</summary>
    public string ToExactString() => BigValueText.Write(this, everyDigit: true);

    /// <summary>
    /// The value of whole digits times ten to the power of the unit, rounded once to the digits that a value keeps.
    /// </summary>
    /// <param name="isAboveTie">Something too small to count lies beyond the digits given, away from zero: a tie is
    /// then no tie, and rounds up.</param>
    private static BigValue Rounded(Int128 digits, long unit, bool isAboveTie = false)
    {
        if (digits == 0)
        {
            return Zero;
        }

        var magnitude = (UInt128)Int128.Abs(digits);
        var dropped = DigitCount(magnitude) - KeptDigits;
        if (dropped > 0)
        {
            var (kept, rest) = UInt128.DivRem(magnitude, WholeTens[dropped]);
            var half = WholeTens[dropped] / 2;
            if (rest > half || (rest == half && (isAboveTie || !UInt128.IsEvenInteger(kept))))
            {
                kept++;
            }

            // 999 999 999 999 999.5 rounds up to a sixteenth digit, a one followed by zeros.
            if (kept == WholeTens[KeptDigits])
            {
                (kept, dropped) = (kept / 10, dropped + 1);
            }

            magnitude = kept;
        }
        else
        {
            magnitude *= WholeTens[-dropped];
        }

        var exponent = Sum(unit, dropped + TrustedDecimals);
        var sign = Int128.Sign(digits);
        return exponent == long.MaxValue
            ? new BigValue(sign, long.MaxValue)
            : new BigValue((Shift(sign * (double)magnitude, -TrustedDecimals), exponent));
    }

    /// <summary>How many decimal digits a whole number has.</summary>
    private static int DigitCount(UInt128 number)
    {
        // The bits tell the digits to within one: 1233 / 4096 is just above the logarithm of two.
        var guess = (int)(((long)UInt128.Log2(number) + 1) * 1233 >> 12);
        return number < WholeTens[guess] ? guess : guess + 1;
    }

    /// <summary>A number's fifteen leading digits as a whole number, when its first digit is in the given place.</summary>
    private static double DigitsOf(double number, int place) => Math.Round(Shift(number, TrustedDecimals - place));

    // Dividing by an exact power of ten rounds correctly; multiplying by its inverse would not.
    private static double Shift(double value, int places) => places switch
    {
        > DoubleRange => Shift(value * Tens[DoubleRange], places - DoubleRange),
        < -DoubleRange => Shift(value / Tens[DoubleRange], places + DoubleRange),
        >= 0 => value * Tens[places],
        _ => value / Tens[-places],
    };

    private static long Sum(long a, long b) => (long)Int128.Clamp((Int128)a + b, -long.MaxValue, long.MaxValue);
}
