using System.Collections;

namespace Duskhold.Platform.Objects;

/// <summary>
/// Callbacks that content binds to a component. They run in the order they were added; a change made by a callback
/// takes effect from the next invocation, and a failing callback ends the invocation.
/// </summary>
public abstract class CallbackListBase<TCallback> : IEnumerable<TCallback> where TCallback : Delegate
{
    public int Count => Callbacks.Length;

    private protected TCallback[] Callbacks { get; private set; } = [];

    public void Add(TCallback callback) => Callbacks = [.. Callbacks, callback];

    /// <summary>Removes every equal callback.</summary>
    public void Remove(TCallback callback) => Callbacks = Array.FindAll(Callbacks, other => !other.Equals(callback));

    public void Clear() => Callbacks = [];

    public IEnumerator<TCallback> GetEnumerator() => ((IEnumerable<TCallback>)Callbacks).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (var callback in Callbacks)
            callback();
    }
}

public class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var callback in Callbacks)
            callback(value);
    }
}

public class CallbackList<T1, T2> : CallbackListBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var callback in Callbacks)
            callback(first, second);
    }
}
