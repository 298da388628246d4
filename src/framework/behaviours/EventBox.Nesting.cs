namespace Kestrum.Behaviours;

// Ids that lead back to their own block (a box broadcasting to itself, two boxes sending each other's ids) would
// nest without end. Past a depth no real chain reaches, the calls stop with an error, and every call still nested
// below the first box returns at once, so that a block with several such listeners cannot multiply the work.
public sealed partial class EventBox
{
    private const int DeepestNesting = 64;

    private static int nesting;
    private static bool unwinding;

    private void Guarded<TArgument>(TArgument argument, Action<EventBox, TArgument> walk)
    {
        if (unwinding)
            return;

        if (nesting == DeepestNesting)
        {
            unwinding = true;
            LogError($"the id ({argument}) leads back to its own block, so the calls stop here");
            return;
        }

        nesting++;
        try
        {
            walk(this, argument);
        }
        finally
        {
            unwinding &= --nesting > 0;
        }
    }
}
