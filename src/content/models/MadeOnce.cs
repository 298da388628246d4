namespace Duskhold.Content.Models;

/// <summary>
/// Values built on first asking, one for each key, and kept for good. Pictures and tests may build models on several
/// threads at once, so each key is built only once whoever asks.
/// </summary>
internal sealed class MadeOnce<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> made = [];

    public TValue this[TKey key]
    {
        get
        {
            lock (made)
            {
                if (!made.TryGetValue(key, out var value))
                    made[key] = value = make(key);
                return value;
            }
        }
    }
}
