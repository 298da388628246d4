using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

public sealed partial class RK_Scene_Controller
{
    private IEnumerator<Wait> LoadSkeneResurses()
    {
        if (TakeSnapshot() is not { } map)
        {
            Lodd = default;
            yield break;
        }

        // The walls' joins are set once the whole map stands, under the loading view; each wall's own routine keeps
        // them fresh meanwhile.
        var builder = RK_Object_Controller.W;
        builder?.HoldWallRefresh();
        for (var i = 0; i < map.ID.Count; i++)
        {
            // Ids the table does not know cost no frame.
            if (RebuildEntry(map, i))
                yield return Wait.EndOfFrame;
        }

        builder?.ReleaseWallRefresh();
        Lodd = default;
        try
        {
            Spawun_Update();
        }
        catch (Exception failure)
        {
            // The map stands; spawn roots that cannot be shown leave it as it is.
            Log.Info(failure.Message);
        }
    }

    // A snapshot that cannot even be copied must not leave the switch waiting for the rebuild forever.
    private static SaveAll? TakeSnapshot()
    {
        try
        {
            return new SaveAll(TData.MapScene);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return null;
        }
    }

    /// <summary>Builds entry i, logging a failure; false when the table has no row for its id.</summary>
    private bool RebuildEntry(SaveAll map, int i)
    {
        try
        {
            var row = genTable.indexOfItem(map.ID[i]);
            if (row < 0)
                return false;

            Rebuild(genTable.data.allitems[row], map.ID[i], map.POS[i], map.LEVL[i], map.DayLEVL[i]);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }

        return true;
    }

    private void Rebuild(scitem row, string id, Vector3 position, int tier, int dayLevel)
    {
        var template = (TController.OnDay == DayTuyp.Day ? row.dayPrefab : row.nightPrefab)
            ?? throw new InvalidOperationException($"The item \"{id}\" has no template for this phase.");
        var instance = template.Instantiate(position);
        var placed = instance.Require<RK_Objects>();
        placed.Setup(id, true, tier, dayLevel);
        if (id == SaveAll.HomeId)
            SetUpHome(placed, tier);
        else
            SetUpItem(placed, row, tier);

        instance.MoveTo(Object.Scene);
    }

    private void SetUpHome(RK_Objects home, int level)
    {
        Home_Object = home;
        home.Radius_s = 0;
        home.Ues_Spher = false;
        home.Cost = 0;
        home.CoinType = CoinType.Coin1;
        if (home.Get<RK_AtackSystem>() is { } attack)
            (attack.Ataca, attack.AtacaTime, attack.Distation, attack.decreaseSpeed) = (0, 0, 0, 0);
        if (home.Get<RK_HealthSystem>() is { } health)
            SetHealth(health, genTable.data.forge.health[level]);
    }

    private static void SetUpItem(RK_Objects placed, scitem row, int tier)
    {
        placed.CoinType = (CoinType)row.priceType[tier];
        placed.Cost = row.price[tier];
        placed.Radius_s = row.distance[tier];
        placed.Ues_Spher = row.distance[tier] > 0;
        if (placed.Get<RK_AtackSystem>() is { } attack)
        {
            attack.Ataca = row.demage[tier];
            attack.AtacaTime = 1 / row.demagePerSecond[tier];
            attack.Distation = row.distance[tier];
            attack.decreaseSpeed = row.decreaseSpeed[tier];
        }

        if (placed.Get<RK_HealthSystem>() is { } health)
            SetHealth(health, row.health[tier]);
    }

    private static void SetHealth(RK_HealthSystem health, float hitPoints)
    {
        health.Ues_HP = hitPoints > 0;
        health.MaxHP = health.HP = hitPoints;
    }
}
