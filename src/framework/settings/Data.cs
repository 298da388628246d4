namespace Kestrum;

/// <summary>
/// A write-through cache over the stored preferences: each key is read from them once per process, and written
/// back only when its value really changes. After its first use the cache is the truth for a key.
/// </summary>
public static partial class Data
{
    private const int StoredTrue = 1;
    private const int StoredFalse = 0;

    public static Dictionary<string, int>? IntValues;
    public static Dictionary<string, float>? FloatValues;
    public static Dictionary<string, bool>? BoolValues;
    public static Dictionary<string, string>? StringValues;

    public static int Int(string key) => Cached(ref IntValues, key, static key => Preferences.GetInt(key));

    /// <summary>Stores the value when it differs from the cached one; returns the cached value.</summary>
    public static int Int(string key, int value) => Written(
        ref IntValues, key, value, static key => Preferences.GetInt(key), Preferences.SetInt, static (old, next) => old != next);

    public static float Float(string key) => Cached(ref FloatValues, key, static key => Preferences.GetFloat(key));

    /// <summary>As <see cref="Int(string, int)"/>, comparing exactly: a NaN always differs.</summary>
    public static float Float(string key, float value) => Written(
        ref FloatValues, key, value, static key => Preferences.GetFloat(key),
        Preferences.SetFloat, static (old, next) => old != next);

    /// <summary>Stored as the int 1 or 0; any stored int but 1 reads as false.</summary>
    public static bool Bool(string key) => Cached(ref BoolValues, key, ReadBool);

    public static bool Bool(string key, bool value) =>
        Written(ref BoolValues, key, value, ReadBool, WriteBool, static (old, next) => old != next);

    public static string String(string key) => Cached(ref StringValues, key, ReadString);

    public static string String(string key, string value) => Written(
        ref StringValues, key, value, ReadString, Preferences.SetString,
        static (old, next) => !string.Equals(old, next, StringComparison.Ordinal));

    private static T Cached<T>(ref Dictionary<string, T>? cache, string key, Func<string, T> read)
    {
        cache ??= new(StringComparer.Ordinal);
        if (!cache.TryGetValue(key, out var value))
            cache[key] = value = read(key);
        return value;
    }

    private static T Written<T>(
        ref Dictionary<string, T>? cache,
        string key,
        T value,
        Func<string, T> read,
        Action<string, T> write,
        Func<T, T, bool> differ)
    {
        var cached = Cached(ref cache, key, read);
        if (!differ(cached, value))
            return cached;

        cache![key] = value;
        write(key, value);
        return value;
    }

    private static bool ReadBool(string key) => Preferences.GetInt(key) == StoredTrue;

    private static void WriteBool(string key, bool value) => Preferences.SetInt(key, value ? StoredTrue : StoredFalse);

    private static string ReadString(string key) => Preferences.GetString(key);
}
