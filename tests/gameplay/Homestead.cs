using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

/// <summary>
/// A small world to play the flow in: a first scene with the game's interface, the loader and a launch hub, a day and a night scene each
/// with a map and a build controller, and a table that knows the start map's items.
/// </summary>
internal static class Homestead
{
    public const string FirstScene = "Gate";
    public const string DayScene = "Meadow by day";
    public const string NightScene = "Meadow by night";
    public const int DayLength = 100;
    public const int NightLength = 80;
    public const float HomeHealth = 500;

    /// <summary>
    /// Defines the scenes and the table, opens the first scene, with whatever <paramref name="gate"/> adds to it, and
    /// runs the launch routine.
    /// </summary>
    public static RK_Comands Open(Stage stage, Action<genTable>? adjust = null, Action? gate = null)
    {
        // These worlds are past the first-play tutorial, which would otherwise stop game time on the first day.
        Preferences.SetInt("LastTutorial", 1);
        var table = Table();
        adjust?.Invoke(table);
        Resources.Add("", table);
        BoosterTemplates.Install();
        Scenes.Define(FirstScene, () =>
        {
            Duskhold.Content.Screens.GameInterface.Build();
            gate?.Invoke();
            var curtain = new SceneObject("Loading").With(new RK_Comands { stop_On_Active = true });
            new SceneObject("Gate").With(
                new SceneManagement2 { DaySceneName = DayScene, NightSceneName = NightScene },
                new RK_Comands(),
                new LoadingCurtain { Holder = curtain }).Holding(curtain);
        });
        Scenes.Define(DayScene, static () => PlayScene());
        Scenes.Define(NightScene, static () => PlayScene());
        Scenes.LoadNow(FirstScene);
        stage.Frames();
        var hub = Scenes.Find<RK_Comands>()!;
        hub._Start();
        return hub;
    }

    /// <summary>Opens the world, starts a new game and waits for the first day to stand.</summary>
    public static RK_Comands NewGame(Stage stage, Action<genTable>? adjust = null)
    {
        var hub = Open(stage, adjust);
        TController.StartGamePlay();
        WaitForSwitch(stage);
        return hub;
    }

    public static void WaitForSwitch(Stage stage) =>
        stage.Until(() => !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded(), withinSeconds: 5);

    /// <summary>The objects the map rebuilt in the current scene, by item id.</summary>
    public static List<string> Rebuilt() =>
        [.. Scenes.FindAll<RK_Objects>().Where(static placed => !placed.Done).Select(static placed => placed.Id_Item)];

    /// <summary>Puts an object on the map as the build controller lists it, standing on its firm cell.</summary>
    public static RK_Objects Place(string id, Vector3 position)
    {
        var placed = new SceneObject(id).At(position).Add(new RK_Objects());
        placed.Setup(id, true, 0, TData.Levl);
        var listed = RK_Object_Controller.W!.ALL_RK_objects;
        if (!listed.Contains(placed))
            listed.Add(placed);
        return placed;
    }

    /// <summary>The grid cell under the point.</summary>
    public static RK_Block Cell(Vector3 position) => RK_Block_Cretor.W!._GetGirdBuyPos(position)!;

    /// <summary>The model's first child names the template it came from.</summary>
    public static string TemplateOf(RK_Objects placed) => placed.Transform.Child(0).Object.Name;

    public static SaveAll StoredMap(string key = TData.MapSceneKey) => Json.Read<SaveAll>(Preferences.GetString(key))!;

    public static genTable Table()
    {
        var table = new genTable { Name = "GenerationTable" };
        table.allitems.Add(Item("Home", withHealth: true));
        foreach (var scenery in new[] { "Tree_0", "Tree_1", "Rock_0", "Rock_2" })
            table.allitems.Add(Item(scenery, withHealth: false));
        table.forge.health[0] = HomeHealth;
        Array.Fill(table.dayNight.easy_daylength, DayLength);
        Array.Fill(table.dayNight.easy_nightlength, NightLength);
        table.easyLevels.Add(new sclevel { SpawnCordinates = [1] });
        return table;
    }

    public static scitem Item(string id, bool withHealth, bool withAttack = false) => new()
    {
        name = id,
        dayPrefab = Model(id, "day", withHealth, withAttack),
        nightPrefab = Model(id, "night", withHealth, withAttack),
    };

    // The model's first child names the template it came from.
    private static Template Model(string id, string phase, bool withHealth, bool withAttack) => new($"{id} by {phase}", () =>
    {
        var model = new SceneObject(id).With(new RK_Objects()).Holding(new SceneObject($"{id} by {phase}"));
        if (withHealth)
            model.Add(new RK_HealthSystem());
        if (withAttack)
            model.Add(new RK_AtackSystem());
        return model;
    });

    private static void PlayScene()
    {
        var spawns = Enumerable.Range(1, 4).Select(static n => new SceneObject($"Spawn {n}")).ToList();
        new SceneObject("Map").With(new RK_Block_Cretor(), new RK_Scene_Controller { Spowuns = spawns }, new RK_Object_Controller());
    }

    /// <summary>Stands in for the loading view, which pauses the game while a switch runs.</summary>
    private sealed class LoadingCurtain : Component
    {
        public required SceneObject Holder { get; init; }

        protected override void OnFrame() => Holder.SetActive(TController.isLoding);
    }
}
