/*
 * Turns a value into text and back, for the screen with a shortened mantissa or for the save with
 * all fifteen digits. TryRead accepts what Write gives, including NaN and the infinities.
 */
using System.Globalization;

namespace Vantrel;

/// <summary>How a <see cref="BigValue"/> is written and read: "1250", "1.23e6". The same in every language.</summary>
internal static class BigValueText
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Exponents from -6 to 5 give plain digits: 999999 stays as it is, while 1000000 becomes
    /// "1e6".
    /// </summary>
    public static string Write(BigValue value, bool everyDigit) => value switch
    {
        { IsNaN: true } => "NaN",
        { IsInfinity: true } => value.Mantissa > 0 ? "Infinity" : "-Infinity",
        { Mantissa: 0 } or { Exponent: <= -long.MaxValue } => "0",
        { Exponent: >= -6 and <= 5 } => value.ToDouble().ToString("G15", Invariant),
        _ => string.Create(Invariant, $"{WriteMantissa(value.Mantissa, everyDigit)}e{value.Exponent}"),
    };

    public static bool TryRead(string text, out BigValue value)
    {
        // The two parts are read apart because "1e400" would overflow a double.
        var pieces = text.Split('e');
        var exponent = 0L;
        var isRead = double.TryParse(pieces[0], Decimal, Invariant, out var mantissa)
            && (pieces.Length == 1 || long.TryParse(pieces[1], NumberStyles.Integer, Invariant, out exponent))
            && (!double.IsNaN(mantissa) || text == "NaN");
        value = isRead ? new BigValue(mantissa, exponent) : default;
        return isRead;
    }

    private static string WriteMantissa(double mantissa, bool everyDigit)
    {
        // For 1.2345 the screen gets "1.23" and the save "1.2345"; a whole 2 stays "2" in both.
        var digits = mantissa.ToString("G15", Invariant);
        return everyDigit || !digits.Contains('.') ? digits : mantissa.ToString("F2", Invariant);
    }
}
