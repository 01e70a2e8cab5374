using System.Text.Json.Serialization;

namespace Vantrel;

/// <summary>A number too large for a double: a mantissa from 1 up to 10, times a power of ten.</summary>
[JsonConverter(typeof(BigValueJson))]
public readonly struct BigValue : IEquatable<BigValue>, IComparable<BigValue>
{
    private const int TrustedDecimals = 14;

    /// <summary>A sum keeps as many digits as a value trusts: a tap of a few hundred still tells on a boss of billions.</summary>
    private const int SumDecimals = TrustedDecimals;

    /// <summary>An operand this many powers of ten below the other is too small to change even the last of those digits.</summary>
    private const int NegligibleGap = SumDecimals + 2;

    private const int DoubleRange = 300;

    private static readonly double[] Tens = [.. Enumerable.Range(0, DoubleRange + 1).Select(power => double.Parse($"1e{power}"))];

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
        // equal are then the very same value, and one read back from the save is the one that was written.
        var shift = (int)Math.Floor(Math.Log10(Math.Abs(mantissa)));
        var digits = DigitsOf(mantissa, shift);
        if (Math.Abs(digits) >= Tens[TrustedDecimals + 1])
        {
            digits = DigitsOf(mantissa, ++shift);
        }
        else if (Math.Abs(digits) < Tens[TrustedDecimals])
        {
            digits = DigitsOf(mantissa, --shift);
        }

        (Mantissa, Exponent) = (Shift(digits, -TrustedDecimals), Sum(exponent, shift));
    }

    public static BigValue Zero => default;

    public double Mantissa { get; }

    public long Exponent { get; }

    public bool IsNaN => double.IsNaN(Mantissa);

    public bool IsInfinity => Exponent == long.MaxValue;

    /// <summary>The mantissa's fifteen digits as a whole number, without the noise of binary fractions.</summary>
    private double Digits => Math.Round(Mantissa * Tens[TrustedDecimals]);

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

        var digits = Math.Round((large.Mantissa + small.Mantissa / Tens[gap]) * Tens[SumDecimals]);
        return new BigValue(digits, Sum(large.Exponent, -SumDecimals));
    }

    public static BigValue operator -(BigValue a, BigValue b) => a + -b;

    public static BigValue operator *(BigValue a, BigValue b) =>
        new(a.Mantissa * b.Mantissa, a.IsInfinity || b.IsInfinity ? long.MaxValue : Sum(a.Exponent, b.Exponent));

    public static BigValue operator /(BigValue a, BigValue b) =>
        b.IsInfinity ? Zero : new(a.Mantissa / b.Mantissa, a.IsInfinity ? long.MaxValue : Sum(a.Exponent, -b.Exponent));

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
