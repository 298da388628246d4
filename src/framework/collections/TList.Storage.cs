using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrum;

// The stored form: an object whose one member "NList" holds the items. Without it the serialiser would take the list
// for a sequence and try to enumerate it.
public sealed partial class TList<T>
{
    internal sealed class StoredForm : JsonConverter<TList<T>>
    {
        public override TList<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<Items>(ref reader, options);
            return new TList<T> { NList = stored?.NList ?? [] };
        }

        public override void Write(Utf8JsonWriter writer, TList<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Items { NList = value.NList }, options);
    }

    private sealed class Items
    {
        public List<T>? NList;
    }
}

/// <summary>Picks the stored form of the framework's list for each item type.</summary>
internal sealed class TListStoredForm : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(TList<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(
            typeof(TList<>.StoredForm).MakeGenericType(typeToConvert.GetGenericArguments()))!;
}
