namespace Kestrum;

// Records and enumerations are stored as text under their type's full name followed by the key.
public static partial class Data
{
    public static Dictionary<Type, Dictionary<string, string>>? EnumValues;
    public static Dictionary<Type, Dictionary<string, string>>? StructValues;

    /// <summary>The stored record read from its JSON text; the empty text reads as the type's default.</summary>
    public static T? Element<T>(string key)
    {
        try
        {
            return Json.Read<T>(CachedElementText<T>(StoredKey<T>(key)));
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return default;
        }
    }

    /// <summary>Stores the record's JSON text on every call, and returns the record read back from it.</summary>
    public static T? Element<T>(string key, T value)
    {
        try
        {
            var storedKey = StoredKey<T>(key);
            var texts = TextsOf<T>(ref StructValues);
            CachedElementText<T>(storedKey);
            Preferences.SetString(storedKey, Json.Write(value));
            texts[storedKey] = Preferences.GetString(storedKey);
            return Json.Read<T>(texts[storedKey]);
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return default;
        }
    }

    /// <summary>The stored value, by name; a never-written key takes the name of the first value. Unreadable: 0.</summary>
    public static T Enum<T>(string key) where T : struct, Enum
    {
        if (CachedEnumText<T>(StoredKey<T>(key)) is not { } text)
            return default;

        return ParsedOrDefault<T>(text);
    }

    /// <summary>Stores the value's name when it differs from the cached one; returns the cached value.</summary>
    public static T Enum<T>(string key, T value) where T : struct, Enum
    {
        var storedKey = StoredKey<T>(key);
        if (CachedEnumText<T>(storedKey) is not { } text)
            return default;

        var name = value.ToString();
        if (!string.Equals(text, name, StringComparison.Ordinal))
        {
            Preferences.SetString(storedKey, name);
            TextsOf<T>(ref EnumValues)[storedKey] = text = Preferences.GetString(storedKey);
        }

        return ParsedOrDefault<T>(text);
    }

    private static string StoredKey<T>(string key) => (typeof(T).FullName ?? typeof(T).Name) + key;

    private static Dictionary<string, string> TextsOf<T>(ref Dictionary<Type, Dictionary<string, string>>? tables)
    {
        tables ??= [];
        if (!tables.TryGetValue(typeof(T), out var texts))
            tables[typeof(T)] = texts = new(StringComparer.Ordinal);
        return texts;
    }

    /// <summary>The record's cached text; a key never written before is stored with the empty text, so that it exists.</summary>
    private static string CachedElementText<T>(string storedKey)
    {
        var texts = TextsOf<T>(ref StructValues);
        if (!texts.TryGetValue(storedKey, out var text))
        {
            if (Preferences.GetString(storedKey).Length == 0)
                Preferences.SetString(storedKey, "");
            texts[storedKey] = text = Preferences.GetString(storedKey);
        }

        return text;
    }

    /// <summary>The enumeration's cached text, the first value's name stored for a new key; none when it has no values.</summary>
    private static string? CachedEnumText<T>(string storedKey) where T : struct, Enum
    {
        var texts = TextsOf<T>(ref EnumValues);
        if (texts.TryGetValue(storedKey, out var text))
            return text;

        if (Preferences.GetString(storedKey).Length == 0)
        {
            if (System.Enum.GetNames<T>() is not [var first, ..])
                return null;
            Preferences.SetString(storedKey, first);
        }

        return texts[storedKey] = Preferences.GetString(storedKey);
    }

    private static T ParsedOrDefault<T>(string text) where T : struct, Enum =>
        System.Enum.TryParse<T>(text, ignoreCase: false, out var value) ? value : default;
}
