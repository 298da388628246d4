namespace Duskhold.Platform.Storage;

/// <summary>A whole set of stored values, as one file holds them.</summary>
public sealed class PreferenceSet
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public PreferenceSet Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    /// <summary>Adds the other set's values under the keys that this one lacks.</summary>
    public PreferenceSet FilledFrom(PreferenceSet other)
    {
        Fill(Ints, other.Ints);
        Fill(Floats, other.Floats);
        Fill(Strings, other.Strings);
        return this;
    }

    private void Fill<T>(Dictionary<string, T> section, Dictionary<string, T> source)
    {
        foreach (var (key, value) in source)
        {
            if (!Has(key))
                section[key] = value;
        }
    }
}
