using System.Collections;

namespace Kestrum;

// The parts of the collection roles that a list of this kind refuses. They fail at once, outside the failure convention.
public sealed partial class TList<T>
{
    /// <summary>Always fails: the list is walked by index or with <c>ForEach</c>, never enumerated.</summary>
    public IEnumerator<T> GetEnumerator() => throw new NotImplementedException();

    public object SyncRoot => throw new NotImplementedException();

    public bool IsSynchronized => throw new NotImplementedException();

    public bool IsFixedSize => throw new NotImplementedException();

    public void CopyTo(Array array, int index) => throw new NotImplementedException();

    public int Add(object? value) => throw new NotImplementedException();

    public bool Contains(object? value) => throw new NotImplementedException();

    public int IndexOf(object? value) => throw new NotImplementedException();

    public void Insert(int index, object? value) => throw new NotImplementedException();

    public void Remove(object? value) => throw new NotImplementedException();
}
