using Duskhold.Content.Effects;
using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content.Templates;

/// <summary>
/// A day scene in miniature with the game's own table and templates: the ground, the grid, the effect service with the
/// placement cube, the build controller with the game's cursor, and a camera of play over the middle of the map.
/// </summary>
internal sealed class Plot
{
    /// <summary>From a cell to the camera that has it in the middle of the view.</summary>
    private static readonly Vector3 CameraOffset = new(39.2f, 61.8f, -39.4f);

    private Plot(Stage stage)
    {
        Stage = stage;
        GenerationTable.Install();
        GameTemplates.Install();
        (TData.Coin0, TData.Coin1) = (500, 500);
        var middle = new Vector3(64, 0, 64);
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = 24 }, new TouchCamera());
        camera.Transform.Position = middle + CameraOffset;
        camera.Transform.LookAt(middle);
        var ground = new SceneObject("Ground").Tagged("Colider").At(63.5f, -0.5f, 63.5f)
            .With(new BoxCollider { Size = new(128, 1, 128), TakesPointer = true }, new RK_Lend());
        Grid = new SceneObject("Grid").Add(new RK_Block_Cretor { xCubePoligon = BuildCursor.PlacementTile });
        new SceneObject("Effects").Add(PlacementCube.On(new WorkerSystem()));
        new SceneObject("Loader").Add(new RK_Scene_Controller());
        Controller = new SceneObject("Build").Add(new RK_Object_Controller { Prefab_Scroller = GameTemplates.Cursor });
        ground.Require<RK_Lend>().OnUp.Add(() => Controller._Navmesh_OnMouseUpAsButton(true));
        stage.Frames();
    }

    public Stage Stage { get; }

    public RK_Block_Cretor Grid { get; }

    public RK_Object_Controller Controller { get; }

    public RK_scroll Cursor => Controller.Scroller!;

    public static Plot Open(Stage stage) => new(stage);

    /// <summary>An object of the map on its anchor cell, set up, claimed and given its range as the map rebuild does, from today.</summary>
    public RK_Objects Place(string item, int column, int row, int tier = 0, bool atNight = false)
    {
        var template = atNight ? GameTemplates.Night(item) : GameTemplates.Day(item);
        var placed = template.Instantiate(new Vector3(column, 0, row)).Require<RK_Objects>();
        placed.Setup(item, true, tier, TData.Levl);
        // The home's tier is its level, and it has no range.
        var range = item == Items.Home ? 0 : genTable.data.allitems[genTable.indexOfItem(item)].distance[tier];
        (placed.Radius_s, placed.Ues_Spher) = (range, range > 0);
        Stage.Frames();
        return placed;
    }

    /// <summary>Buys the item as the store does and lets the camera flight end.</summary>
    public RK_Objects Buy(string item)
    {
        Controller._Creat_Object(item);
        Stage.Frames(3);
        return Controller.old_BuyObject!;
    }

    /// <summary>How many cells the object holds firmly in the placed channel.</summary>
    public int CellsClaimedBy(RK_Objects placed)
    {
        var claimed = 0;
        for (var i = 0; i < RK_Block.Count; i++)
        {
            if (Grid._Get_Block_ByIndex(i)._Get_OnObject(0)?.Occupant == placed)
                claimed++;
        }

        return claimed;
    }

    /// <summary>A button of the cursor, found by name.</summary>
    public SceneObject Button(string name) => Cursor.Object.GetAllInChildren<CursorButton>(includeInactive: true)
        .Single(button => button.Object.Name == name).Object;
}
