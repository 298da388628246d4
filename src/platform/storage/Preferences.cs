namespace Duskhold.Platform.Storage;

/// <summary>The player's stored values. A key holds one int, float or text; the host keeps them between launches.</summary>
public static class Preferences
{
    private static PreferenceSet values = new();

    /// <summary>Moves on with every change, so that the host knows when to write.</summary>
    public static int Revision { get; private set; }

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>A value that is no finite number cannot be written to the file and is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string? value) => Set(values.Strings, key, value ?? "");

    public static bool Has(string key) => values.Has(key);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Revision++;
    }

    /// <summary>A copy that later changes leave alone.</summary>
    public static PreferenceSet Snapshot() => values.Copy();

    /// <summary>Takes over what the host has loaded.</summary>
    public static void Restore(PreferenceSet loaded) => values = loaded.Copy();

    private static void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        values.Remove(key);
        section[key] = value;
        Revision++;
    }
}
