using System.Collections;

namespace Kestrum;

// The collection roles. Generic code that only counts and copies (a new growable list, AddRange, InsertRange) works on
// this list; the parts of the roles that it refuses fail at once, outside the failure convention.
public sealed partial class TList<T> : ICollection<T>, IEnumerable<T>, IEnumerable, IList<T>, IReadOnlyCollection<T>,
    IReadOnlyList<T>, ICollection, IList
{
    bool ICollection<T>.IsReadOnly => ((ICollection<T>)NList).IsReadOnly;

    /// <summary>Always fails: the list is walked by index or with <c>ForEach</c>, never enumerated.</summary>
    public IEnumerator<T> GetEnumerator() => throw new NotImplementedException();

    IEnumerator IEnumerable.GetEnumerator() => throw new NotImplementedException();

    public object SyncRoot => throw new NotImplementedException();

    public bool IsSynchronized => throw new NotImplementedException();

    public bool IsFixedSize => throw new NotImplementedException();

    bool IList.IsReadOnly => throw new NotImplementedException();

    object? IList.this[int index]
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void CopyTo(Array array, int index) => throw new NotImplementedException();

    public int Add(object? value) => throw new NotImplementedException();

    public bool Contains(object? value) => throw new NotImplementedException();

    public int IndexOf(object? value) => throw new NotImplementedException();

    public void Insert(int index, object? value) => throw new NotImplementedException();

    public void Remove(object? value) => throw new NotImplementedException();
}
