using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>The contacts of a fighter: the health components that share its grid cells this frame.</summary>
public sealed class RK_ECordinate : Component
{
    private const int BuildingChannel = 0;
    private const int MonsterChannel = 1;

    public RK_DefenceAI? My_Defence;
    public RK_EnemyAI? My_Enemy;
    public RK_AtackSystem? My_AtackSystem;
    public RK_HealthSystem? rK_HealthSystem;

    /// <summary>The contacts, rebuilt every frame: monsters on a building's cells, buildings on a monster's.</summary>
    public List<RK_HealthSystem> On_Mee_Healths = [];

    /// <summary>Finds the siblings; the ids are not needed.</summary>
    public void Setup(string itemId, string enemyId)
    {
        _ = (itemId, enemyId);
        My_Defence = Get<RK_DefenceAI>();
        My_Enemy = Get<RK_EnemyAI>();
        My_AtackSystem = Get<RK_AtackSystem>();
        rK_HealthSystem = Get<RK_HealthSystem>();
    }

    /// <summary>Rebuilds the contacts from the cells the fighter stands on.</summary>
    public void On_Block_Stey()
    {
        if (RK_Block_Cretor.W is not { } grid)
            return;

        On_Mee_Healths.Clear();
        if (My_Defence is not null)
        {
            if (MayHaveMonsters(grid, My_Defence))
                Collect(grid, My_Defence._Get_MyBloskc(), MonsterChannel);
        }
        else if (My_Enemy is not null)
            Collect(grid, My_Enemy._Get_MyBloskc(), BuildingChannel);
    }

    protected override void OnFrame() => On_Block_Stey();

    /// <summary>
    /// Lets the contacts go until the next rebuild, for a fighter that has left its cells. A new list, since a strike
    /// may be walking the old one when its blow moves the fighter.
    /// </summary>
    public void ForgetContacts() => On_Mee_Healths = [];

    /// <summary>
    /// Some monster may stand on the building's footprint: the grid's held cells are asked first, so the cells of the
    /// many buildings nobody stands on are not visited one by one.
    /// </summary>
    private static bool MayHaveMonsters(RK_Block_Cretor grid, RK_DefenceAI building) =>
        building.My_Objects is { block: { } anchor } placed
        && anchor.Can_Get_Hire(placed.My_X, placed.My_Z)
        && grid.AnyHeld(MonsterChannel, anchor.X_Index, anchor.Z_Index, placed.My_X, placed.My_Z);

    /// <summary>Adds the health of whoever holds each cell in the channel, each once.</summary>
    private void Collect(RK_Block_Cretor grid, List<int> cells, int channel)
    {
        foreach (var index in cells)
        {
            if (grid._Get_Block_ByIndex(index).Get_Health<RK_HealthSystem>(channel) is { } health && !On_Mee_Healths.Contains(health))
                On_Mee_Healths.Add(health);
        }
    }
}
