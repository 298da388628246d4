namespace Duskhold.Gameplay.Game.Build;

/// <summary>A region manager with grid-like operations that do nothing. Nothing uses it.</summary>
public sealed class Region_Meneger
{
    /// <summary>Whether an object may stay where it is; always yes.</summary>
    public bool _Can_Stey_Here(RK_Objects item) => true;

    /// <summary>The cell under a point; always a new empty cell.</summary>
    public RK_Block _GirdBuyPos(Vector3 point) => new();

    /// <summary>The cell beside an object; always a new empty cell.</summary>
    public RK_Block _Get_Sides(int X, int Z, int index, string side) => new();

    /// <summary>The first free place; always a new empty cell.</summary>
    public RK_Block _EnptyZone(int X, int Z) => new();

    /// <summary>A free place near a cell; always a new empty cell.</summary>
    public RK_Block _EnptyZone_Near(int X, int Z, int index) => new();

    /// <summary>Objects by distance from a point; always none.</summary>
    public List<RK_Objects> _Object_ByDistation(Vector3 point) => [];

    /// <summary>Claims a place; does nothing.</summary>
    public void _Set(RK_Objects item, int index)
    {
    }

    /// <summary>Releases a place; does nothing.</summary>
    public void _UnSet(RK_Objects item, int index)
    {
    }
}
