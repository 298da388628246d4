using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Duskhold.Platform.Storage;

public enum FileHealth
{
    Sound,

    /// <summary>The file is complete, but some of its values are of the wrong type.</summary>
    BadValues,

    /// <summary>The file is cut short, garbled or something else altogether.</summary>
    Broken,
}

/// <summary>The preferences file's text: <c>{"ints":{…},"floats":{…},"strings":{…}}</c>, one value to a line.</summary>
public static partial class PreferenceFormat
{
    private static readonly string[] Sections = ["ints", "floats", "strings"];

    /// <summary>A key followed by an opening brace, a whole text or a whole number.</summary>
    [GeneratedRegex("""(?<key>"(?>[^"\\\n]|\\.)*")\s*:\s*(?<value>\{|"(?>[^"\\\n]|\\.)*"|[-+.\deE]+(?=\s*[,}]))""")]
    private static partial Regex Member { get; }

    public static byte[] Write(PreferenceSet values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Write(values, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Writes the file's text into the buffer, which a writer that saves often keeps from one save to the next: a big
    /// base's file is larger than the runtime's large objects, and a new one twice a second would bring on full
    /// collections in the middle of a night.
    /// </summary>
    public static void Write(PreferenceSet values, IBufferWriter<byte> into)
    {
        using var json = new Utf8JsonWriter(into, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        WriteSection(json, "ints", values.Ints, json.WriteNumber);
        WriteSection(json, "floats", values.Floats, json.WriteNumber);
        WriteSection(json, "strings", values.Strings, json.WriteString);
        json.WriteEndObject();
    }

    /// <summary>Never fails: whatever is readable is in the result, however bad the rest is.</summary>
    public static (PreferenceSet Values, FileHealth Health) Read(byte[] file)
    {
        var text = Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
        var values = new PreferenceSet();
        using var document = TryParse(text);
        if (document is null || !Array.TrueForAll(Sections, name => HasSection(document.RootElement, name)))
        {
            Salvage(text, values);
            return (values, FileHealth.Broken);
        }

        var sound = true;
        foreach (var section in Sections)
            sound &= ReadSection(document.RootElement.GetProperty(section), section, values);
        return (values, sound ? FileHealth.Sound : FileHealth.BadValues);
    }

    private static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, T> section, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in section)
            write(key, value);
        json.WriteEndObject();
    }

    private static bool HasSection(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty(name, out var section)
        && section.ValueKind == JsonValueKind.Object;

    private static bool ReadSection(JsonElement members, string section, PreferenceSet values)
    {
        var sound = true;
        foreach (var member in members.EnumerateObject())
        {
            try
            {
                sound &= TryAdd(values, section, member.Name, member.Value);
            }
            catch (InvalidOperationException)
            {
                // An escape that spells half a character passes the parser and fails only here.
                sound = false;
            }
        }

        return sound;
    }

    private static bool TryAdd(PreferenceSet values, string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            case ("ints", JsonValueKind.Number) when value.TryGetInt32(out var whole):
                values.Ints[key] = whole;
                return true;
            case ("floats", JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number):
                values.Floats[key] = number;
                return true;
            case ("strings", JsonValueKind.String):
                values.Strings[key] = value.GetString()!;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Picks the members that are still whole out of a text that is no JSON any more.</summary>
    private static void Salvage(string text, PreferenceSet values)
    {
        var section = -1;
        foreach (Match match in Member.Matches(text))
        {
            if (match.Groups["value"].Value == "{")
            {
                // A section whose name is garbled is taken for the next one in the file's order.
                var named = Array.IndexOf(Sections, match.Groups["key"].Value.Trim('"'));
                section = named >= 0 ? named : Math.Min(section + 1, Sections.Length - 1);
                continue;
            }

            using var member = TryParse("{" + match.Value + "}");
            if (member is not null)
            {
                var name = match.Value.EndsWith('"') ? "strings" : Sections[Math.Max(section, 0)];
                ReadSection(member.RootElement, name, values);
            }
        }
    }

    private static JsonDocument? TryParse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
