using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum.ObjectCretor;

namespace Duskhold.Tests.Gameplay.Defence;

/// <summary>
/// The homestead at night, behind the game's interface: a spawner with three spawn groups, a home that ends the game
/// when it falls, two monster kinds and buildings that stories place where they need them.
/// </summary>
internal static class Battlefield
{
    /// <summary>Strikes what it stands on: 30 health, 5 damage twice a second, 4 units a second, 7 diamonds.</summary>
    public const string Shambler = "Shambler";

    /// <summary>Shoots from 8 units: 20 health, 3 damage a second, 3 units a second, 4 emeralds.</summary>
    public const string Archer = "Archer";

    public const int LoneSpawnGroup = 2;
    public const int OutsideSpawnGroup = 3;

    /// <summary>The home's lower-left corner; it covers 14 by 14 cells from there, its pivot in the middle.</summary>
    public static readonly Vector3 HomeCorner = new(53, 0, 64);
    public static readonly Vector3 HomePivot = HomeCorner + new Vector3(6.5f, 0, 6.5f);

    /// <summary>Spawn group 1 lies along z = 0 from x = 10 to 40; group 2 just below the home; group 3 off the map.</summary>
    private static readonly Vector3[][] SpawnGroups =
    [
        [new(10, 0, 0), new(25, 0, 0), new(40, 0, 0)],
        [new(56, 0, 50), new(58, 0, 50)],
        [new(-2, 0, 5), new(-2, 0, 9)],
    ];

    public static RK_Ai_Controller Spawner => RK_Ai_Controller.W!;

    public static RK_Objects Home => RK_Scene_Controller.W!.Home_Object!;

    public static RK_HealthSystem HomeHealth => Home.Require<RK_HealthSystem>();

    /// <summary>
    /// Starts a new game and plays into its first night, whose level record releases the given monsters from the
    /// given spawn groups. Nothing released: the night waits for the story's own monsters.
    /// </summary>
    public static void Night(Stage stage, (string Id, int Count)[]? waves = null, int[]? groups = null)
    {
        Homestead.Open(stage, table => Furnish(table, waves ?? [], groups ?? [1]));
        Resources.Add("ParticolSettings/", new Particolresurses { Name = "No effects" });
        Scenes.Define(Homestead.NightScene, NightScene);
        TController.StartGamePlay();
        Homestead.WaitForSwitch(stage);
        TController.ChangeMetod(1, false);
        Homestead.WaitForSwitch(stage);
        stage.Until(() => stage.IsShown("To arms"), withinSeconds: 2);
        stage.Click("To arms");
        stage.Until(static () => RK_Comands.Active_Stopers.IsEnpty(), withinSeconds: 2);
    }

    /// <summary>A monster made the way the spawner makes them, then put where the story wants it.</summary>
    public static RK_EnemyAI Monster(string id, Vector3 position)
    {
        var spawner = Spawner;
        spawner.Creating_F(id);
        var monster = spawner.On_Ai_Objects[^1];
        monster.Transform.Position = position;
        return monster;
    }

    /// <summary>A building of the given width anchored at the cell, set up as the map rebuild sets one up.</summary>
    public static RK_Objects Building(string id, int column, int row, int size, float health, float damage = 0, float slow = 0)
    {
        var placed = new SceneObject(id).At(column, 0, row).Add(new RK_Objects { My_X = size - 1, My_Z = size - 1 });
        placed.Object.With(new RK_AtackSystem(), new RK_HealthSystem(), new RK_ECordinate(), new RK_DefenceAI());
        placed.Setup(id, true, 0, TData.Levl);
        RK_Object_Controller.W!.ALL_RK_objects.Add(placed);
        var attack = placed.Require<RK_AtackSystem>();
        (attack.Ataca, attack.AtacaTime, attack.decreaseSpeed) = (damage, 1, slow);
        var life = placed.Require<RK_HealthSystem>();
        (life.Ues_HP, life.MaxHP, life.HP) = (health > 0, health, health);
        return placed;
    }

    /// <summary>A pause holder, as a view that pauses the game carries one.</summary>
    public static RK_Comands PauseWindow() => new SceneObject("Pause window").Add(new RK_Comands { stop_On_Active = true });

    public static bool WonViewShown => ui_helper.Give(RK_Ai_Controller.WonView)!.Get<View>()!.IsVisible;

    /// <summary>The player presses continue on the won view.</summary>
    public static void Continue() => ui_eventer.CallEvent(RK_Ai_Controller.WonContinue);

    private static void Furnish(genTable table, (string Id, int Count)[] waves, int[] groups)
    {
        table.allitems[0] = new scitem { name = SaveAll.HomeId, dayPrefab = HomeModel("day"), nightPrefab = HomeModel("night") };
        table.allmonsters.Add(new scmonster
        {
            name = Shambler,
            health = 30,
            demage = 5,
            demagePerSecond = 2,
            movementSpeed = 4,
            killReward = 7,
            prefab = MonsterModel(Shambler),
        });
        table.allmonsters.Add(new scmonster
        {
            name = Archer,
            health = 20,
            demage = 3,
            demagePerSecond = 1,
            distanceToShoot = 8,
            movementSpeed = 3,
            killReward = 4,
            rewardType = (int)CoinType.Coin1,
            prefab = MonsterModel(Archer),
        });
        table.easyLevels[0] = new sclevel
        {
            monsters = [.. waves.Select(static wave => wave.Id)],
            monster_counts = [.. waves.Select(static wave => wave.Count)],
            SpawnCordinates = [.. groups],
        };
    }

    // The first child names the template, as the homestead's models do.
    private static Template HomeModel(string phase) => new($"Home by {phase}", () =>
    {
        var pivot = new SceneObject("Pivot").At(HomePivot - HomeCorner);
        var home = new SceneObject(SaveAll.HomeId).Holding(new SceneObject($"Home by {phase}"), pivot);
        home.Add(new RK_Objects { My_X = 13, My_Z = 13, MyModel_Pivot = pivot.Transform });
        home.With(new RK_HealthSystem(), new RK_ECordinate(), new RK_DefenceAI());
        return home;
    });

    private static Template MonsterModel(string id) => new(id, () =>
    {
        var head = new SceneObject("Head").At(0, 1, 0);
        var body = new SceneObject(id).Holding(head);
        body.Add(new RK_EnemyAI { Head = head.Transform });
        body.Add(new RK_AtackSystem { Shot_StartTransform = head.Transform, Distation = -1 });
        body.With(new RK_HealthSystem(), new RK_ECordinate());
        return body;
    });

    private static void NightScene()
    {
        var groups = SpawnGroups.Select(static (points, i) =>
            new SceneObject($"Spawn {i + 1}").Holding(points.Select(static point => new SceneObject("Point").At(point)))).ToList();
        new SceneObject("Map").With(new RK_Block_Cretor(), new RK_Scene_Controller { Spowuns = groups }, new RK_Object_Controller());
        new SceneObject("Waves").Add(new RK_Ai_Controller { Spwns_Parent = groups.ConvertAll(static group => group.Transform) });
        var won = new SceneObject(RK_Ai_Controller.WonView).With(new View(), new RK_Comands { stop_On_Active = true }).Inactive();
        new SceneObject("Views").Add(new ui_helper { items = [new dd_item { name = RK_Ai_Controller.WonView, cont = won }] });
        new SceneObject("Eye").At(60, 40, 20).With(new Camera { OrthographicSize = 20 }, new TouchCamera());
        new SceneObject("Night's end").Add(new RK_End_Of_Night());
        var curtain = new SceneObject("Loading").With(new RK_Comands { stop_On_Active = true });
        new SceneObject("Curtain").Add(new LoadingCurtain { Holder = curtain });
    }

    /// <summary>Stands in for the loading view, which pauses the game while a switch runs.</summary>
    private sealed class LoadingCurtain : Component
    {
        public required SceneObject Holder { get; init; }

        protected override void OnFrame() => Holder.SetActive(TController.isLoding);
    }
}
