using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Game.Build;

/// <summary>
/// A day scene in miniature: the ground, the grid, the build controller with its cursor, and a camera looking down
/// the world's axis at the middle of the map, with a small generation table of things to buy.
/// </summary>
internal sealed class Yard
{
    /// <summary>From a cell to the camera that has it in the middle of the view.</summary>
    public static readonly Vector3 CameraOffset = new(39.2f, 61.8f, -39.4f);

    /// <summary>The price of every item, in its own currency.</summary>
    public const int StakePrice = 5, WallPrice = 10, TowerPrice = 30;

    /// <summary>What a piece placed straight onto the yard is worth, as a sale refunds it.</summary>
    public const int PlacedCost = 7;

    private Yard(Stage stage, Vector3 centre)
    {
        Stage = stage;
        Resources.Add(genTable.ResourceName, static () => new genTable
        {
            allitems =
            [
                Item("Stake", Piece("Stake", 1, static stake => (stake.isObjektWall, stake.Ues_FestAdd) = (true, true)), StakePrice),
                Item("Wood wall", Piece("Wood wall", 3, static wall => (wall.isObjektWall, wall.Ues_FestAdd) = (true, true)), WallPrice),
                Item("Crossbow Tower", Piece("Crossbow Tower", 5), TowerPrice, CoinType.Coin1, range: 8),
                Item("Home", Piece("Home", 14, static home => home.CanControll = false), 0),
                Item("Tree_0", Piece("Tree_0", 5, static tree => (tree.PayForDestroy, tree.Cost_PayForDestroy) = (true, 20)), 0),
            ],
        });
        Camera = new SceneObject("Camera").With(new Camera { OrthographicSize = 20 }, new TouchCamera()).Require<Camera>();
        Camera.Transform.Position = centre + CameraOffset;
        Camera.Transform.LookAt(centre);
        var ground = new SceneObject("Ground").Tagged("Colider").At(63.5f, -0.5f, 63.5f)
            .With(new BoxCollider { Size = new(128, 1, 128), TakesPointer = true }, new RK_Lend());
        Ground = ground.Require<RK_Lend>();
        Grid = new SceneObject("Grid").Add(new RK_Block_Cretor());
        new SceneObject("Loader").Add(new RK_Scene_Controller());
        Controller = new SceneObject("Build").Add(new RK_Object_Controller { Prefab_Scroller = Build.Cursor.Template });
        Ground.OnUp.Add(() => Controller._Navmesh_OnMouseUpAsButton(true));
        stage.Frames();
    }

    public Stage Stage { get; }

    public Camera Camera { get; }

    public RK_Lend Ground { get; }

    public RK_Block_Cretor Grid { get; }

    public RK_Object_Controller Controller { get; }

    public RK_scroll Cursor => Controller.Scroller!;

    /// <summary>Both purses, diamonds and emeralds.</summary>
    public static (int Diamonds, int Emeralds) Purse => (TData.Coin0, TData.Coin1);

    /// <summary>A yard with the middle of the view over the cell, and the purses filled.</summary>
    public static Yard Open(Stage stage, int column = 65, int row = 65, int diamonds = 100, int emeralds = 100)
    {
        (TData.Coin0, TData.Coin1) = (diamonds, emeralds);
        return new Yard(stage, new Vector3(column, 0, row));
    }

    /// <summary>Buys the item as the store does and lets the camera flight end.</summary>
    public RK_Objects? Buy(string item)
    {
        var before = Controller.old_BuyObject;
        Controller._Creat_Object(item);
        Stage.Frames(3);
        return Controller.old_BuyObject == before ? null : Controller.old_BuyObject;
    }

    /// <summary>An object of the map, placed and claimed as a rebuilt map places it.</summary>
    public RK_Objects Place(string item, int column, int row, int builtOnLevel = 0)
    {
        var template = genTable.data.allitems[genTable.indexOfItem(item)].dayPrefab!;
        var placed = template.Instantiate(new Vector3(column, 0, row)).Require<RK_Objects>();
        placed.Cost = PlacedCost;
        placed.Setup(item, true, 0, builtOnLevel);
        Stage.Frames();
        return placed;
    }

    /// <summary>Presses on the cell, drags the object there to the other cell and lets go.</summary>
    public void Drag(int fromColumn, int fromRow, int toColumn, int toRow) =>
        Stage.Drag(new Vector3(fromColumn, 0, fromRow), new Vector3(toColumn, 0, toRow));

    /// <summary>Clicks the ground on the cell.</summary>
    public void Tap(int column, int row) => Stage.Click(new Vector3(column, 0, row));

    /// <summary>Where the objects of the item stand, by cell, in the order they were listed.</summary>
    public List<(int Column, int Row)> Cells(string item) => [.. Controller.ALL_RK_objects.FindAll(placed => placed.Id_Item == item && !placed.Done)
        .Select(static placed => ((int)MathF.Round(placed.Transform.Position.X), (int)MathF.Round(placed.Transform.Position.Z)))];

    /// <summary>The object holding the cell firmly in the placed channel, if any.</summary>
    public RK_Objects? ClaimOn(int column, int row) =>
        Grid._Get_Block_ByIndex((row * RK_Block.Side) + column)._Get_OnObject(0)?.Occupant as RK_Objects;

    private static scitem Item(string name, Template template, int price, CoinType coin = CoinType.Coin0, float range = 0) => new()
    {
        name = name,
        dayPrefab = template,
        price = [price, price, price, price],
        priceType = [(int)coin, (int)coin, (int)coin, (int)coin],
        distance = [range, range, range, range],
    };

    private static Template Piece(string name, int size, Action<RK_Objects>? shape = null) => new(name, () =>
    {
        var placed = new RK_Objects { My_X = size - 1, My_Z = size - 1 };
        shape?.Invoke(placed);
        return new SceneObject(name).With(placed);
    });
}
