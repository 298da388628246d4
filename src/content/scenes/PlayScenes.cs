using Duskhold.Content.Effects;
using Duskhold.Content.Models;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Scenes;

/// <summary>The day and night scenes: the same meadow under the sun or the moon, with the map and its controllers.</summary>
public static class PlayScenes
{
    public const string Day = "Day";
    public const string Night = "Night";

    public const float OpeningZoom = 26;

    /// <summary>
    /// The cells' centres lie on whole units, so their square runs from −0.5 to 127.5: the land and the grid's lines move
    /// half a cell towards the origin to match what is built on them.
    /// </summary>
    private static readonly Vector3 CellCorner = new(-0.5f, 0, -0.5f);

    /// <summary>
    /// The spawn groups, each a line of points along one side of the buildable square. The first lies along z = 0 from
    /// x = 11 to 40, where the first night walks into the tutorial's mines, wall and tower: a walk to the home from
    /// x = 11 to 16 crosses the mine at (41, 42), one from 35 to 40 the mine at (51, 42), so its end pieces lie there and
    /// three monsters in four set one off.
    /// </summary>
    public static readonly IReadOnlyList<Vector3[]> SpawnGroups =
    [
        [new(11, 0, 0), new(15, 0, 0), new(36, 0, 0), new(40, 0, 0)],
        [new(127, 0, 10), new(127, 0, 25), new(127, 0, 40)],
        [new(118, 0, 127), new(103, 0, 127), new(88, 0, 127)],
        [new(0, 0, 118), new(0, 0, 103), new(0, 0, 88)],
    ];

    public static void Define()
    {
        Platform.Objects.Scenes.Define(Day, static () => Build(new Lighting(), isNight: false));
        Platform.Objects.Scenes.Define(Night, static () => Build(Lighting.Moonlight(), isNight: true));
    }

    private static void Build(Lighting light, bool isNight)
    {
        var sky = new SceneObject(isNight ? "Moon" : "Sun").With(light);
        var land = Landscape.Land().At(CellCorner);
        var dressing = Landscape.Dressing(static _ => false).With(new DressingCover());
        Landscape.Ground(out var tap);
        var camera = StartScene.PlayCamera(new(Meadow.Size / 2f, 0, Meadow.Size / 2f), OpeningZoom);
        new SceneObject("Menu backdrop").With(new MenuBackdrop { Replaced = [sky, land, dressing, camera] });
        var spawns = SpawnRoots();
        var builder = new RK_Object_Controller { Prefab_Scroller = GameTemplates.Cursor };
        tap.OnUp.Add(() => builder._Navmesh_OnMouseUpAsButton(true));
        var grid = new RK_Block_Cretor { xCubePoligon = BuildCursor.PlacementTile };
        var map = new SceneObject("Map").With(grid, new RK_Scene_Controller { Spowuns = spawns }, builder).Holding(
            new SceneObject("Grid").At(CellCorner).With(
                new GroundGrid { Cells = Meadow.Size, ShownWhile = static () => RK_Object_Controller.W is { _isSomething_Sellected: true } }));
        // By day the service only shows the placement cube: it has no flight, explosion or particle kinds to make.
        var effects = PlacementCube.On(isNight ? NightEffects.Service() : new WorkerSystem());
        if (isNight)
            map.With(new RK_Ai_Controller { Spwns_Parent = spawns.ConvertAll(static root => root.Transform) }, effects, new RK_End_Of_Night());
        else
            map.With(effects);
    }

    private static List<SceneObject> SpawnRoots()
    {
        List<SceneObject> roots = [];
        foreach (var (index, points) in SpawnGroups.Index())
        {
            var root = new SceneObject($"Spawn {index + 1}");
            // The portal stands under each point, not beside it: the spawner takes the root's children as its points.
            foreach (var point in points)
                root.Holding(new SceneObject("Point").At(point).Holding(Portal.Template.Instantiate().Turned(0, FacingMiddle(point), 0)));
            roots.Add(root);
        }

        return roots;
    }

    /// <summary>Degrees about the upright that turn a portal's face (+z) from the point towards the middle of the map.</summary>
    private static float FacingMiddle(Vector3 point)
    {
        var towards = new Vector3(Meadow.Size / 2f, 0, Meadow.Size / 2f) - point;
        return float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z));
    }
}
