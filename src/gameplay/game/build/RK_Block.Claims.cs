namespace Duskhold.Gameplay.Game.Build;

// Firm claims: one holder per cell and channel, the channels independent of each other.
public sealed partial class RK_Block
{
    /// <summary>
    /// Claims the footprint for the object when every cell of it is free in the channel (cells the object already
    /// holds count as taken). Answers false and changes nothing otherwise; a channel above 2 is an index failure.
    /// </summary>
    public bool Set_Object(int X, int Z, int Chanal, Component _Objects)
    {
        if (!Can_Set_Hire(X, Z, Chanal))
            return false;

        isLider[Chanal] = true;
        var footprint = GetBlock(X, Z);
        OnMyBlocks[Chanal] = footprint;
        foreach (var cell in footprint)
        {
            cell._Set_OnObject(Chanal, new RK_Item_Box(_Objects, X, Z));
            cell.MyLider[Chanal] = this;
        }

        return true;
    }

    /// <summary>Empties every cell of the latest claim anchored here, whatever they hold now; the list stays remembered.</summary>
    public void UnSet_Object(int Chanal)
    {
        isLider[Chanal] = false;
        if (OnMyBlocks[Chanal] is not { } footprint)
            return;

        foreach (var cell in footprint)
        {
            cell._Set_OnObject(Chanal, null);
            cell.MyLider[Chanal] = this;
        }
    }

    /// <summary>No claim holds this cell in the channel.</summary>
    public bool isEnpty(int Chanal) => _Get_OnObject(Chanal) is null;

    /// <summary>The claim holding this cell in the channel, or none.</summary>
    public RK_Item_Box? _Get_OnObject(int Chanal)
    {
        GrowTo(Chanal);
        return OnObject[Chanal];
    }

    public void _Set_OnObject(int Chanal, RK_Item_Box? Inr)
    {
        GrowTo(Chanal);
        OnObject[Chanal] = Inr;
        Grid.MarkHeld(Chanal, Index, Inr is not null);
    }

    private void GrowTo(int channel)
    {
        while (OnObject.Count <= channel)
            OnObject.Add(null);
    }
}
