using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kestrum;

/// <summary>
/// The framework's list: a growable list of items that is stored with its owner. Every member with a body of its own
/// raises its failures as a <see cref="Editor.CustomException"/> whose trace begins at the caller. It cannot be enumerated:
/// walk it by index or with <c>ForEach</c>.
/// </summary>
[JsonConverter(typeof(TListStoredForm))]
[SuppressMessage("Naming", "CA1710", Justification = "The list's name is the one the whole game knows it by.")]
public sealed partial class TList<T>
{
    /// <summary>The items, in order. The only stored part; owned by this list alone and never handed out.</summary>
    private List<T> NList = [];

    public TList()
    {
    }

    public TList(T ts)
    {
        try
        {
            NList = [ts];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public TList(List<T> ts)
    {
        try
        {
            for (var i = 0; i < ts.Count; i++)
                NList.Add(ts[i]);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public TList(TList<T> ts)
    {
        try
        {
            for (var i = 0; i < ts.NList.Count; i++)
                NList.Add(ts.NList[i]);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public TList(T[] ts)
    {
        try
        {
            NList = new List<T>(ts);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>A collection is copied through its count and copy; any other sequence is enumerated.</summary>
    public TList(IEnumerable<T> collection)
    {
        try
        {
            NList = new List<T>(collection);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>A plain value of its own: it is not the storage the items take, and no other member reads it.</summary>
    public int Capacity { get; set; }

    public int Count
    {
        get
        {
            try
            {
                return NList.Count;
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    public T this[int index]
    {
        get
        {
            try
            {
                return NList[index];
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }

        set
        {
            try
            {
                NList[index] = value;
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }
}
