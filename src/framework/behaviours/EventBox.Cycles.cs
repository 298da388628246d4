namespace Kestrum.Behaviours;

// An id can lead back to the block it came from (a box broadcasting to itself, two boxes sending each other's ids),
// and the calls would then nest without end. A block reached again while it is still running is that cycle: the
// second run is skipped with an error and everything else goes on, so a long chain of other blocks runs whole.
public sealed partial class EventBox
{
    /// <summary>The blocks of every box that are running now, further up the main thread's calls.</summary>
    private static readonly HashSet<object> Running = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the block unless it is running already; <paramref name="key"/> is what reached it, for the error.</summary>
    internal void RunBlock<TBlock>(TBlock block, object? key, Action<TBlock, EventBox> run) where TBlock : class
    {
        if (!Running.Add(block))
        {
            LogError($"the id ({key}) leads back to its own block, so the calls stop here");
            return;
        }

        try
        {
            run(block, this);
        }
        finally
        {
            Running.Remove(block);
        }
    }
}
