/*
 * Writes the mantissa and exponent apart, so values beyond a double's range survive. Reading goes
 * through BigValue's constructor in both forms, so the result is normalised: mantissa 25 with
 * exponent 3 becomes 2.5 and 4.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel;

/// <summary>A <see cref="BigValue"/> in JSON: {"mantissa":m,"exponent":e}. Data files may give a plain number instead.</summary>
internal sealed class BigValueJson : JsonConverter<BigValue>
{
    public override BigValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.GetDouble();
        }

        var pair = JsonSerializer.Deserialize<Pair>(ref reader, options);
        return new BigValue(pair.mantissa, pair.exponent);
    }

    public override void Write(Utf8JsonWriter writer, BigValue value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Pair(value.Mantissa, value.Exponent), options);

    /// <summary>
    /// These names become the JSON keys, so renaming one breaks reading of existing data.
    /// </summary>
    private readonly record struct Pair(double mantissa, long exponent);
}
