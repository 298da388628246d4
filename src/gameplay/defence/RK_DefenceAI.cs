using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Defence;

/// <summary>A building's combat glue: it binds the object's attack, health and contacts to its placed object.</summary>
public sealed class RK_DefenceAI : Component
{
    /// <summary>The id the combat components carry in the role a building does not have.</summary>
    private const string NoMonster = "null";

    public RK_Objects? My_Objects;
    public RK_AtackSystem? atackSystem;
    public RK_HealthSystem? healthSystem;
    public RK_ECordinate? eCordinate;

    private readonly List<int> cells = [];

    /// <summary>The start hook has run.</summary>
    public bool Started { get; private set; }

    /// <summary>Finds the siblings and the placed object, and sets up each combat component present for the item.</summary>
    public void RK_DefenceAI_SetUp(string item)
    {
        My_Objects = Get<RK_Objects>();
        atackSystem = Get<RK_AtackSystem>();
        healthSystem = Get<RK_HealthSystem>();
        eCordinate = Get<RK_ECordinate>();
        atackSystem?.SetUp(item, NoMonster);
        healthSystem?.SetUp(item, NoMonster);
        eCordinate?.Setup(item, NoMonster);
    }

    /// <summary>
    /// The grid indexes of the building's footprint, the anchor row first; empty without a placed object standing on the
    /// grid. The list is the glue's own and is refilled on every call.
    /// </summary>
    public List<int> _Get_MyBloskc()
    {
        cells.Clear();
        try
        {
            if (My_Objects is { block: { } anchor } placed && anchor.Can_Get_Hire(placed.My_X, placed.My_Z))
                AddFootprint(anchor.Index, placed.My_X, placed.My_Z);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            cells.Clear();
        }

        return cells;
    }

    /// <summary>A monster destroyed the building.</summary>
    public void _GetDestroyy()
    {
        if (My_Objects is not { } placed)
            return;

        GA_QN.rk?.BuildingDestroyed(TController.Night_Levl, TController.On_Mode_Indexs, placed.Id_Item, " fromEnmy");
        placed._GetDestroyy(true);
    }

    /// <summary>The building is the build controller's selection.</summary>
    public bool _is_Me_OnSellect() => My_Objects is { } placed && placed._is_Me_OnSellect();

    /// <summary>A turn of work from the update queue; a building's glue has none.</summary>
    public void Smart_Update()
    {
    }

    protected override void OnStart() => Started = true;

    // The same order as the grid's own footprint walk: the anchor row from left to right, then each row above.
    private void AddFootprint(int anchor, int extraX, int extraZ)
    {
        for (var row = 0; row <= Math.Max(extraZ, 0); row++)
        {
            for (var column = 0; column <= Math.Max(extraX, 0); column++)
                cells.Add(anchor + (row * RK_Block.Side) + column);
        }
    }
}
