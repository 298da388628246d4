using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Defence;

/// <summary>A play field seen from straight above: ground, grid, camera, build controller, spawner and effect service.</summary>
internal sealed class Field
{
    /// <summary>The explosion kind's particles live this long, in seconds, which is how long an explosion lasts.</summary>
    public const float BlastSeconds = 1;

    private Field(SceneObject ground, RK_Object_Controller builder, RK_Ai_Controller spawner, WorkerSystem effects, RK_Block_Cretor grid)
    {
        Ground = ground;
        Builder = builder;
        Spawner = spawner;
        Effects = effects;
        Grid = grid;
    }

    public SceneObject Ground { get; }

    public RK_Object_Controller Builder { get; }

    public RK_Ai_Controller Spawner { get; }

    public WorkerSystem Effects { get; }

    public RK_Block_Cretor Grid { get; }

    /// <summary>Builds the field in the active scene; with boosters, installs their templates and starts them.</summary>
    public static Field Lay(bool boosters = true)
    {
        var camera = new SceneObject("Camera").At(64, 60, 64).With(new Camera { OrthographicSize = 70 });
        camera.Transform.Rotation = Rotations.Look(-Vector3.UnitY);
        var ground = new SceneObject("Ground").Tagged("Colider")
            .With(new BoxCollider { Center = new(63.5f, -0.5f, 63.5f), Size = new(128, 1, 128) });
        var builder = new SceneObject("Builder").Add(new RK_Object_Controller { CameraGame = camera.Get<Camera>() });
        // The spawner reads tonight's record as it starts; this one releases nobody.
        Resources.Add("", new genTable { Name = genTable.ResourceName, easyLevels = [new sclevel()] });
        var spawner = new SceneObject("Spawner").Add(new RK_Ai_Controller());
        var effects = new SceneObject("Effects").Add(new WorkerSystem());
        effects.SS_Explosion_Items.Add(new() { Item1 = "thunder", Item2 = Blast("Thunder") });
        Build.World();
        var grid = Build.Grid();
        if (boosters)
        {
            // The booster pause panel and the icons it shows.
            Duskhold.Content.Screens.PlayScreen.BoosterPause();
            foreach (var booster in Enum.GetValues<Buster_Tuyp>().Where(static booster => booster != Buster_Tuyp.None))
                Resources.Add("BossterResurses/Images/", Duskhold.Content.Icons.Booster(booster.ToString()));
            BoosterTemplates.Install();
            RK_Boster_System.Start();
        }

        return new Field(ground, builder, spawner, effects, grid);
    }

    /// <summary>An explosion template whose particles play for <see cref="BlastSeconds"/>.</summary>
    public static Template Blast(string name) => new(name, () => new SceneObject(name).With(
        new ParticleSystem(new ParticleEmitter { Burst = 1, Life = BlastSeconds }) { PlayOnEnable = false }));

    /// <summary>A live monster with health, standing at the point, which touches trigger colliders.</summary>
    public RK_EnemyAI Monster(float x, float z, float health = 2000)
    {
        var monster = new SceneObject("Monster").At(x, 0, z).With(
            new RK_HealthSystem { Ues_HP = true, MaxHP = health, HP = health },
            new RK_ECordinate(),
            new RigidBody { IsKinematic = true },
            new BoxCollider { Size = new(1, 2, 1), Center = new(0, 1, 0) });
        var behaviour = monster.Add(new RK_EnemyAI());
        behaviour.RK_EnemyAI_SetUp("Monster");
        Spawner.On_Ai_Objects.Add(behaviour);
        return behaviour;
    }

    /// <summary>The scene's home: a 14-cell placed object with health, known to a scene controller.</summary>
    public static RK_Objects Home(int column = 50, int row = 50)
    {
        var home = Build.Place("Home", column, row, size: 14);
        home.Object.Add(new RK_HealthSystem { Ues_HP = true, MaxHP = 500, HP = 500 });
        new SceneObject("Map").Add(new RK_Scene_Controller()).Home_Object = home;
        return home;
    }

    public static float HealthOf(RK_EnemyAI monster) => monster.Require<RK_HealthSystem>().HP;

    /// <summary>Sets the stock of the booster and the phase it is used in.</summary>
    public static void Stock(Buster_Tuyp booster, int count, DayTuyp phase)
    {
        Data.Int(booster.ToString(), count);
        TController.OnDay = phase;
    }

    public static int StockOf(Buster_Tuyp booster) => tools.Count(booster);
}
