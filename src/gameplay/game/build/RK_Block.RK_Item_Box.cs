namespace Duskhold.Gameplay.Game.Build;

public sealed partial class RK_Block
{
    /// <summary>An occupancy box: who holds a cell, and the extra width and depth of its footprint.</summary>
    public sealed class RK_Item_Box
    {
        public RK_Item_Box(Component occupant, int x, int z) => (Occupant, X, Z) = (occupant, x, z);

        /// <summary>A placed object in channel 0, a monster in channel 1.</summary>
        public Component Occupant;

        /// <summary>Cells the footprint reaches right of its anchor.</summary>
        public int X;

        /// <summary>Rows the footprint reaches up from its anchor.</summary>
        public int Z;
    }
}
