using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Duskhold.Platform.Storage;

/// <summary>JSON for plain records: their public fields in declaration order, and vectors as "x", "y", "z".</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        Converters = { new FloatConverter(), new Vector3Converter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>An empty text gives no record; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>False for an empty or malformed text.</summary>
    public static bool TryRead<T>(string? text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text);
            return record is not null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // The platform's own value records (colours, rectangles) hold their data in positional properties.
        var isPlatformValue = type.Type.Namespace == typeof(Color).Namespace;
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo && !(isPlatformValue && member.Set is not null))
                type.Properties.RemoveAt(i);
        }
    }
}
