namespace Kestrum.Behaviours;

// An id can lead back to the block it came from (a box broadcasting to itself, two boxes sending each other's ids),
// and the calls would then nest without end. A block may still call itself a few times on purpose, until its own
// gate or a counter of its listener stops it, so only a block nested in itself past a generous depth is taken for
// that endless cycle: the run that goes too deep is skipped with an error and everything else goes on, so a long
// chain of other blocks runs whole.
public sealed partial class EventBox
{
    /// <summary>How many runs of one block may be nested in each other before the next is taken for an endless cycle.</summary>
    public const int MostNestedRunsOfABlock = 16;

    /// <summary>The blocks of every box that are running now, further up the main thread's calls, and how deeply each is nested.</summary>
    private static readonly Dictionary<object, int> Running = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the block unless it is nested too deeply in itself; <paramref name="key"/> is what reached it, for the error.</summary>
    internal void RunBlock<TBlock, TKey>(TBlock block, TKey key, Action<TBlock, EventBox> run) where TBlock : class
    {
        var depth = Running.GetValueOrDefault(block);
        if (depth == MostNestedRunsOfABlock)
        {
            LogError($"the id ({key}) leads back to its own block without end, so the calls stop here");
            return;
        }

        Running[block] = depth + 1;
        try
        {
            run(block, this);
        }
        finally
        {
            if (depth == 0)
                Running.Remove(block);
            else
                Running[block] = depth;
        }
    }
}
