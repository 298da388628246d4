/*
 * Json registers both converters in its options, so they shape the floats and vectors of every
 * record it writes or reads. Vectors go through the same static float writer, so their components
 * look like lone floats.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskhold.Platform.Storage;

/// <summary>Writes whole numbers with a decimal point ("53.0"), which is the form saved games have.</summary>
internal sealed class FloatConverter : JsonConverter<float>
{
    /// <summary>
    /// Adding 0.0m gives the decimal one fractional digit, so 53 becomes 53.0. Fractions such as
    /// 0.25 keep their own digits, and NaN or infinity, which JSON cannot hold, becomes 0.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, float value)
    {
        const float LargestWithoutExponent = 1e7f;
        if (float.IsInteger(value) && Math.Abs(value) < LargestWithoutExponent)
            writer.WriteNumberValue((int)value + 0.0m);
        else
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => Write(writer, value);
}

internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    private static readonly string[] Axes = ["x", "y", "z"];

    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector must be an object.");

        // An axis that the object lacks stays 0.
        var vector = Vector3.Zero;
        // Ends on the closing brace, where the serializer expects a converter to leave the reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var axis = Array.IndexOf(Axes, reader.GetString());
            reader.Read();
            // Names match by exact case, and a repeated axis takes its last value. Skip passes
            // over an unknown member's whole value, nested or not.
            if (axis >= 0)
                vector[axis] = reader.GetSingle();
            else
                reader.Skip();
        }

        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        // The index serves both the name and the component, so the order of Axes must stay x, y,
        // z.
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            writer.WritePropertyName(Axes[axis]);
            FloatConverter.Write(writer, value[axis]);
        }

        writer.WriteEndObject();
    }
}
