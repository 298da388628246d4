using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

// The 2 by 2 cells a monster holds in the monster channel. Two monsters never share a cell, so a claim can fail; a
// monster without cells has no contacts, and so waits where a damageable building stands under it.
public sealed partial class RK_EnemyAI
{
    private const int BuildingChannel = 0;
    private const int MonsterChannel = 1;

    /// <summary>Extra cells of the held block beyond its anchor, on x and on z.</summary>
    private const int ExtraCells = 1;

    private readonly List<int> heldCells = [];

    private RK_Block? _block;

    /// <summary>
    /// The anchor of the 2 by 2 cells held in the monster channel. Setting another cell lets the held ones go and claims
    /// the new ones, holding none when the claim fails; setting none lets go.
    /// </summary>
    public RK_Block? block
    {
        get => _block;
        set
        {
            if (value is null)
            {
                if (RK_Block_Cretor.W is not null && _block is not null)
                    _block.UnSet_Object(MonsterChannel);
                _block = null;
                return;
            }

            if (_block is not null && _block.ID == value.ID)
                return;

            _block?.UnSet_Object(MonsterChannel);
            _block = value.Set_Object(ExtraCells, ExtraCells, MonsterChannel, this) ? value : null;
        }
    }

    /// <summary>
    /// The grid indexes of the held cells, the lower row first; empty while none are held. The list is the monster's own
    /// and is refilled on every call.
    /// </summary>
    public List<int> _Get_MyBloskc()
    {
        heldCells.Clear();
        if (_block is { } anchor && anchor.Can_Get_Hire(ExtraCells, ExtraCells))
        {
            heldCells.Add(anchor.Index);
            heldCells.Add(anchor.Index + 1);
            heldCells.Add(anchor.Index + RK_Block.Side);
            heldCells.Add(anchor.Index + RK_Block.Side + 1);
        }

        return heldCells;
    }

    /// <summary>Holds the cells under the monster's position; none outside the grid.</summary>
    public void update_MyBlock() => block = RK_Block_Cretor.W?._GetGirdBuyPos(Transform.Position);

    /// <summary>
    /// A monster that could not claim its cells stays put while a building that takes damage, other than the home,
    /// stands on them: without contacts it would walk through a standing wall.
    /// </summary>
    private bool WaitsAtBuilding()
    {
        if (_block is not null || RK_Block_Cretor.W?._GetGirdBuyPos(Transform.Position) is not { } anchor)
            return false;
        if (!anchor.Can_Get_Hire(ExtraCells, ExtraCells))
            return false;

        var grid = anchor.Grid;
        for (var row = 0; row <= ExtraCells; row++)
        {
            for (var column = 0; column <= ExtraCells; column++)
            {
                if (Blocks(grid._Get_Block_ByIndex(anchor.Index + (row * RK_Block.Side) + column)))
                    return true;
            }
        }

        return false;
    }

    private static bool Blocks(RK_Block cell) =>
        cell._Get_OnObject(BuildingChannel)?.Occupant is RK_Objects placed
        && placed != RK_Scene_Controller.W?.Home_Object
        && placed.Get<RK_HealthSystem>() is { Ues_HP: true };
}
