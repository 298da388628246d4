namespace Duskhold.Gameplay.Game.Build;

// The drag layer: where moving objects stand right now. Marks may overlap and never block anything.
public sealed partial class RK_Block
{
    /// <summary>Neighbours visited after the cell itself when gathering drag-layer occupants around it.</summary>
    private static readonly Func<RK_Block, int?>[] Surroundings =
    [
        static cell => cell.isHaveDown ? cell.GetBlock_Down : null,
        static cell => cell.isHaveUp ? cell.GetBlock_Up : null,
        static cell => cell.isHaveLeft ? cell.GetBlock_Left : null,
        static cell => cell.isHaveRight ? cell.GetBlock_Right : null,
        static cell => cell.isHaveDown_Left ? cell.GetBlock_Down_Left : null,
        static cell => cell.isHaveDown_Right ? cell.GetBlock_Down_Right : null,
        static cell => cell.isHaveUp_Right ? cell.GetBlock_Up_Right : null,
        static cell => cell.isHaveUp_Left ? cell.GetBlock_Up_Left : null,
    ];

    /// <summary>Nothing is marked on this cell.</summary>
    public bool isEnpty_Themp => Objects_Themp.Count == 0;

    /// <summary>Marks the object on every cell of the footprint, when the footprint lies inside the grid.</summary>
    public bool Set_Object_Themp(int X, int Z, Component _Objects)
    {
        if (!Can_Get_Hire(X, Z))
            return false;

        isLider_Fight_Mode = true;
        OnMyBlocksThemper = GetBlock(X, Z);
        foreach (var cell in OnMyBlocksThemper)
            cell.Objects_Themp.Add(new RK_Item_Box(_Objects, X, Z));
        return true;
    }

    /// <summary>
    /// Takes the object's marks off the footprint it made from this anchor. The footprint comes from the object's own
    /// mark here, not from <see cref="OnMyBlocksThemper"/>: another object marked from this anchor since would leave
    /// this one's marks behind outside its own smaller footprint.
    /// </summary>
    public void UnSet_Object_Themp(Component _Objects)
    {
        isLider_Fight_Mode = false;
        if (MarkOf(_Objects) is not { } mark || !Can_Get_Hire(mark.X, mark.Z))
            return;

        for (var row = 0; row <= Math.Max(mark.Z, 0); row++)
        {
            for (var column = 0; column <= Math.Max(mark.X, 0); column++)
                Grid.All_Block[Index + row * Side + column].RemoveMarks(_Objects);
        }
    }

    /// <summary>The scene objects marked on this cell and then on its existing, marked neighbours; empty on a failure.</summary>
    public List<SceneObject> _Get_Arraund_Block_Themp()
    {
        List<SceneObject> occupants = [];
        try
        {
            AddMarkedObjects(occupants);
            foreach (var neighbour in Surroundings)
            {
                if (neighbour(this) is { } index && Grid.All_Block[index] is { isEnpty_Themp: false } cell)
                    cell.AddMarkedObjects(occupants);
            }
        }
        catch (Exception failure)
        {
            // The picking that asks this treats a failed look-around as nothing there.
            Log.Warning($"No drag-layer neighbours of {ID}: {failure.Message}");
            occupants.Clear();
        }

        return occupants;
    }

    private RK_Item_Box? MarkOf(Component occupant)
    {
        foreach (var box in Objects_Themp)
        {
            if (box.Occupant == occupant)
                return box;
        }

        return null;
    }

    private void RemoveMarks(Component occupant)
    {
        for (var i = Objects_Themp.Count - 1; i >= 0; i--)
        {
            if (Objects_Themp[i].Occupant == occupant)
                Objects_Themp.RemoveAt(i);
        }
    }

    private void AddMarkedObjects(List<SceneObject> occupants)
    {
        foreach (var box in Objects_Themp)
            occupants.Add(box.Occupant.Object);
    }
}
