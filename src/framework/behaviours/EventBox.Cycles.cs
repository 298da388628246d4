namespace Kestrum.Behaviours;

// An id can lead back to the block it came from (a box broadcasting to itself, two boxes sending each other's ids),
// and the calls would then nest without end. A block may still call itself a few times on purpose, until its own
// gate or a counter of its listener stops it, so only a block nested in itself past a generous depth is taken for
// that endless cycle: the run that goes too deep is skipped and everything else goes on, so a long chain of other
// blocks runs whole.
//
// Depth alone does not bound the work: a block that broadcasts its own id twice doubles at every level, and two
// blocks sharing an id that each broadcast it do the same without either going deep. So one call from outside the
// boxes may also run only so many blocks; past that, the rest of that call is skipped. Either cut is reported once
// for the call, however often it cuts.
public sealed partial class EventBox
{
    /// <summary>How many runs of one block may be nested in each other before the next is taken for an endless cycle.</summary>
    public const int MostNestedRunsOfABlock = 16;

    /// <summary>How many block runs one call from outside the boxes may lead to, nested calls included.</summary>
    public const int MostBlockRunsInOneCall = 4096;

    /// <summary>The blocks of every box that are running now, further up the main thread's calls, and how deeply each is nested.</summary>
    private static readonly Dictionary<object, int> Running = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many entries into the boxes are open further up the main thread's calls; 0 outside them.</summary>
    private static int openEntries;

    /// <summary>The block runs of the call from outside that is running now.</summary>
    private static int runsInThisCall;

    /// <summary>Whether the call from outside that is running now has been cut and said so.</summary>
    private static bool cutInThisCall;

    /// <summary>Runs the block unless it is nested too deeply in itself or its call has run too many; <paramref name="key"/> is what reached it, for the error.</summary>
    internal void RunBlock<TBlock, TKey>(TBlock block, TKey key, Action<TBlock, EventBox> run) where TBlock : class
    {
        using var entry = Entry.Open();
        if (runsInThisCall == MostBlockRunsInOneCall)
        {
            Cut($"the id ({key}) comes after {MostBlockRunsInOneCall} blocks have run in one call, so the rest of the call is skipped");
            return;
        }

        var depth = Running.GetValueOrDefault(block);
        if (depth == MostNestedRunsOfABlock)
        {
            Cut($"the id ({key}) leads back to its own block without end, so the calls stop here");
            return;
        }

        runsInThisCall++;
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

    /// <summary>
    /// Marks one entry into the boxes, from outside or nested; the outermost starts a fresh allowance. An entry that walks
    /// several blocks (a broadcast, a self-trigger moment) opens one around them all, so they count as one call.
    /// </summary>
    private readonly struct Entry : IDisposable
    {
        public static Entry Open()
        {
            if (openEntries++ == 0)
                (runsInThisCall, cutInThisCall) = (0, false);
            return default;
        }

        public void Dispose() => openEntries--;
    }

    private void Cut(string text)
    {
        if (cutInThisCall)
            return;
        cutInThisCall = true;
        LogError(text);
    }
}
