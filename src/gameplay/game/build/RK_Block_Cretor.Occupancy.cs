namespace Duskhold.Gameplay.Game.Build;

// Which cells each channel holds, one bit a cell, so that a footprint with nobody on it is told in a few word tests
// instead of a visit to each of its cells.
public sealed partial class RK_Block_Cretor
{
    private const int BitsPerWord = 64;
    private const int WordsPerRow = RK_Block.Side / BitsPerWord;
    private const int PlacedChannel = 0;

    /// <summary>Per channel, per row, the held cells as bits: bit x of the row's words is column x.</summary>
    private readonly ulong[][] held = [.. Enumerable.Range(0, RK_Block.Channels).Select(static _ => new ulong[RK_Block.Count / BitsPerWord])];

    /// <summary>Counts the writes to the placed objects' channel, so that what was read from it can tell it is still so.</summary>
    public int PlacedChanges { get; private set; }

    /// <summary>
    /// Whether any cell of the rectangle from (x, z) spanning extraX more columns and extraZ more rows is held in the
    /// channel. A channel beyond those a claim may use answers true, so that callers look at the cells themselves.
    /// </summary>
    public bool AnyHeld(int channel, int x, int z, int extraX, int extraZ)
    {
        if ((uint)channel >= RK_Block.Channels)
            return true;

        var rows = held[channel];
        var lastColumn = x + Math.Max(extraX, 0);
        for (var row = z; row <= z + Math.Max(extraZ, 0); row++)
        {
            for (var word = x / BitsPerWord; word <= lastColumn / BitsPerWord; word++)
            {
                if ((rows[(row * WordsPerRow) + word] & Span(word, x, lastColumn)) != 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Keeps the bit of a cell in step with whether the channel holds it.</summary>
    internal void MarkHeld(int channel, int index, bool isHeld)
    {
        if ((uint)channel >= RK_Block.Channels)
            return;

        if (channel == PlacedChannel)
            PlacedChanges++;
        var bit = 1UL << (index % BitsPerWord);
        ref var word = ref held[channel][index / BitsPerWord];
        word = isHeld ? word | bit : word & ~bit;
    }

    /// <summary>The bits of the word that lie within columns first to last.</summary>
    private static ulong Span(int word, int first, int last)
    {
        var low = Math.Max(first - (word * BitsPerWord), 0);
        var high = Math.Min(last - (word * BitsPerWord), BitsPerWord - 1);
        var upToHigh = high == BitsPerWord - 1 ? ulong.MaxValue : (1UL << (high + 1)) - 1;
        return upToHigh & ~((1UL << low) - 1);
    }
}
