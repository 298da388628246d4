namespace Duskhold.Gameplay.Game.Build;

// Walks used by the side search, and questions about every channel of the cell at once.
public sealed partial class RK_Block
{
    /// <summary>
    /// The cell just above the footprint of this cell's claim in the channel: up by the claim's depth, then once more,
    /// each step only while there is a row above.
    /// </summary>
    public int Get_Top(int Chanal)
    {
        var depth = Math.Max(_Get_OnObject(Chanal)?.Z ?? 0, 0);
        var cell = this;
        for (var step = 0; step <= depth && cell.isHaveUp; step++)
            cell = Grid.All_Block[cell.GetBlock_Up];
        return cell.Index;
    }

    /// <summary>The anchor of a footprint Z rows deep whose top row lies just below this cell, as far as the grid allows.</summary>
    public int Get_Buttom(int Z)
    {
        var cell = this;
        for (var step = 0; step <= Math.Max(Z, 0) && cell.isHaveDown; step++)
            cell = Grid.All_Block[cell.GetBlock_Down];
        return cell.Index;
    }

    /// <summary>No channel holds this cell.</summary>
    public bool isEnptyAllChanal()
    {
        foreach (var box in OnObject)
        {
            if (box is not null)
                return false;
        }

        return true;
    }

    /// <summary>The holders of this cell, channel by channel.</summary>
    public List<Component> Get_Occupants()
    {
        List<Component> occupants = [];
        foreach (var box in OnObject)
        {
            if (box is not null)
                occupants.Add(box.Occupant);
        }

        return occupants;
    }

    /// <summary>The scene objects of the holders of this cell.</summary>
    public List<SceneObject> Get_Occupant_Objects() => Get_Occupants().ConvertAll(static occupant => occupant.Object);

    /// <summary>The placed objects among the holders of this cell.</summary>
    public List<RK_Objects> Get_RK_Objects() => Get_Occupants().OfType<RK_Objects>().ToList();

    /// <summary>The health components on the holders' objects; the combat kit names their type.</summary>
    public List<THealth> Get_Healths<THealth>() where THealth : class
    {
        List<THealth> healths = [];
        foreach (var occupant in Get_Occupants())
        {
            if (occupant.Get<THealth>() is { } health)
                healths.Add(health);
        }

        return healths;
    }

    /// <summary>The health component on the object of the channel's holder; none for a free channel.</summary>
    public THealth? Get_Health<THealth>(int Chanal) where THealth : class => _Get_OnObject(Chanal)?.Occupant.Get<THealth>();
}
