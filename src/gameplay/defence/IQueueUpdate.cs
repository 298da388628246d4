using Kestrum.Engine;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// A member of a round-robin update queue: all live members of one concrete class share the frames, and each frame only
/// <see cref="QueuecallCount"/> of them, taken in turn, get a <see cref="TurnUpdate"/>.
/// </summary>
public interface IQueueUpdate
{
    /// <summary>One queue per concrete class, members in joining order.</summary>
    static readonly Dictionary<Type, List<IQueueUpdate>> queueUpdates = [];

    /// <summary>Per concrete class, the index of the next member to serve.</summary>
    static readonly Dictionary<Type, int> CurrentIndexer = [];

    /// <summary>How many members of the class are served each frame; the queue's first member decides.</summary>
    int QueuecallCount { get; }

    /// <summary>The member's work for one turn.</summary>
    void TurnUpdate();

    /// <summary>Joins the queue of the member's concrete class, once; the first member creates it and its per-frame host.</summary>
    void AddMe()
    {
        var kind = GetType();
        if (queueUpdates.TryGetValue(kind, out var queue))
        {
            if (!queue.Contains(this))
                queue.Add(this);
            return;
        }

        queueUpdates[kind] = [this];
        CurrentIndexer[kind] = 0;
        Engine.Update_Engins(kind.Name, () => CallNext(kind));
    }

    /// <summary>Leaves the queue; the next-member index stays, so the next turn may skip or repeat a member once.</summary>
    void RemoveMe()
    {
        if (queueUpdates.TryGetValue(GetType(), out var queue))
            queue.Remove(this);
    }

    /// <summary>Serves one frame's members of the class.</summary>
    static void CallNext(Type kind)
    {
        var queue = queueUpdates[kind];
        if (queue.Count == 0)
        {
            Reset(kind);
            return;
        }

        var perFrame = queue[0].QueuecallCount;
        if (perFrame >= queue.Count)
        {
            ServeAll(queue);
            Reset(kind);
            return;
        }

        if (CurrentIndexer[kind] >= queue.Count)
            Reset(kind);
        for (var served = 0; served < perFrame; served++)
        {
            // An inactive or disabled member uses up its place in the turn.
            Serve(queue[CurrentIndexer[kind]]);
            Next(kind);
        }
    }

    /// <summary>Moves the class's index to the next member, wrapping to the first.</summary>
    static void Next(Type kind)
    {
        var next = CurrentIndexer[kind] + 1;
        CurrentIndexer[kind] = next >= queueUpdates[kind].Count ? 0 : next;
    }

    /// <summary>Starts the class's turns again from the first member.</summary>
    static void Reset(Type kind) => CurrentIndexer[kind] = 0;

    private static void ServeAll(List<IQueueUpdate> queue)
    {
        for (var i = 0; i < queue.Count; i++)
            Serve(queue[i]);
    }

    private static void Serve(IQueueUpdate member)
    {
        if (member is not Component { IsLive: false })
            member.TurnUpdate();
    }
}
