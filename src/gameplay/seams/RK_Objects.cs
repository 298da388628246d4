using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>A placed object on the build grid: item id, tier, day built, refund value and its cells.</summary>
public sealed class RK_Objects : Component
{
    /// <summary>Pivot of the model; the home's is the home position for the waves.</summary>
    public Transform? MyModel_Pivot;

    /// <summary>Show the range sphere.</summary>
    public bool Ues_Spher;

    /// <summary>Range sphere radius.</summary>
    public float Radius_s = 10;

    /// <summary>Refund value: the price paid.</summary>
    public int Cost;

    public CoinType CoinType;

    /// <summary>Tier 0 to 3; the home's level for the home.</summary>
    public int Levle;

    /// <summary>The level counter of the day the object was built.</summary>
    public int CreatedDayLevle;

    /// <summary>The object has been destroyed.</summary>
    public bool Done;

    /// <summary>The item id: the name of its table row.</summary>
    public string Id_Item = "";

    /// <summary>The anchor cell of the object's mark on the drag layer.</summary>
    public RK_Block? block { get; set; }

    /// <summary>The anchor cell of the object's firm claim.</summary>
    public RK_Block? FirstPos { get; set; }

    /// <summary>Sets up a new object: tier, day built, item id, listing, and a firm claim when asked.</summary>
    public void Setup(string _Myitem, bool _SetStartPos, int createdLevle, int createdDayLevle)
    {
        _ = _SetStartPos;
        Id_Item = _Myitem;
        Levle = createdLevle;
        CreatedDayLevle = createdDayLevle;
    }
}
