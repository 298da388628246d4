using Duskhold.Content.Effects;
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Tests.Gameplay.Defence;

namespace Duskhold.Tests.Content;

/// <summary>The homestead at night with the game's own monsters, defences and effect service.</summary>
internal static class NightFight
{
    /// <summary>Straight below the home, whose square runs from z = 64, far enough out for every kind to walk in.</summary>
    public static readonly Vector3 BelowTheHome = new(60, 0, 42);

    /// <summary>Opens the night and gives it the game's monster rows and the night scene's effect service.</summary>
    public static WorkerSystem Open(Stage stage)
    {
        Battlefield.Night(stage);
        // The spawner has not looked a monster up yet, so the rows may still be added.
        genTable.data.allmonsters.AddRange(MonsterTemplates.Fitted(Monsters.Rows()));
        var service = NightEffects.Service();
        new SceneObject("Effects").Add(service);
        return service;
    }

    /// <summary>A building of the game on its anchor cell, with its fighting values from the table, as the map rebuild makes it.</summary>
    public static RK_Objects Place(string id, int column, int row)
    {
        var placed = GameTemplates.Night(id).Instantiate(new Vector3(column, 0, row)).Require<RK_Objects>();
        placed.Setup(id, true, 0, TData.Levl);
        RK_Object_Controller.W!.ALL_RK_objects.Add(placed);
        var item = GenerationTable.Build().allitems.Single(item => item.name == id);
        if (placed.Get<RK_AtackSystem>() is { } attack)
            (attack.Ataca, attack.AtacaTime, attack.Distation) = (item.demage[0], 1 / item.demagePerSecond[0], item.distance[0]);
        var health = placed.Require<RK_HealthSystem>();
        (health.Ues_HP, health.MaxHP, health.HP) = (item.health[0] > 0, item.health[0], item.health[0]);
        return placed;
    }
}
