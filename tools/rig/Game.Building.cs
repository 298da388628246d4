using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Rig;

// The player's day: the store, the cursor's buttons on the map, and picking what stands on it.
public sealed partial class Game
{
    /// <summary>Cells a wall piece is wide; a drag lays one piece per width.</summary>
    private const int WallPieceCells = 3;

    /// <summary>Long enough for the camera's flight to a bought piece and the cursor's arrival.</summary>
    private const float FlightSeconds = 1;

    /// <summary>Long enough for the selection panel to come up with its amounts.</summary>
    private const float PanelSeconds = 0.3f;

    /// <summary>Diamonds and emeralds.</summary>
    public (int Diamonds, int Emeralds) Purse => (TData.Coin0, TData.Coin1);

    public static RK_Object_Controller Builder =>
        RK_Object_Controller.W ?? throw new InvalidOperationException("There is no build controller: this is not a day.");

    /// <summary>What the player has picked or is buying, if anything.</summary>
    public static RK_Objects? Selected => RK_Object_Controller.W?.OnSellectObject;

    /// <summary>The objects standing on the map, of the item or of every item.</summary>
    public static List<RK_Objects> Placed(string? item = null) =>
        [.. Builder.ALL_RK_objects.FindAll(placed => placed.Exists() && !placed.Done && (item is null || placed.Id_Item == item))];

    /// <summary>Opens the store on the tab, from the bottom bar.</summary>
    public void OpenStore(string tab = "Defences")
    {
        if (!IsShown("Store/Panel"))
            Click("Bottom bar/Store");
        Click("Tabs/" + tab);
    }

    /// <summary>The item's name as the store shows it in the language on show.</summary>
    private static string ShownName(string item) => ShopAviables.allAviableShopItems.Find(offer => offer.id == item)?.ShownName ?? item;

    /// <summary>Buys the building in the defences tab and waits for it to stand on the map with the cursor round it.</summary>
    public Game Buy(string item)
    {
        OpenStore();
        Click("Entry", ShownName(item), "Buy");
        Until(() => Selected is { } bought && bought.Id_Item == item && Builder._isBuying, what: $"{item} to be bought");
        Seconds(FlightSeconds);
        return this;
    }

    /// <summary>
    /// Presses the cursor's add button and drags along +x for that many more wall pieces, ending halfway into the
    /// last one as a hand does, then lets go.
    /// </summary>
    public Game DragOut(int pieces)
    {
        var add = CursorButtonAt("Add");
        Press(add);
        Frames(2);
        MoveTo(add + new Vector3((pieces + 0.5f) * WallPieceCells, 0, 0), frames: 30 * pieces);
        Frames(2);
        Release();
        Frames(2);
        return this;
    }

    /// <summary>Confirms the purchase with the cursor's tick on the map.</summary>
    public void Apply() => Click(CursorButtonAt("Cursor_ApleyButton"));

    /// <summary>Gives the purchase up with the cursor's cross on the map.</summary>
    public void Cancel() => Click(CursorButtonAt("Cursor_DestroyButton"));

    /// <summary>Clicks the middle of the object's footprint, which picks it, and lets the selection panel come.</summary>
    public void Pick(RK_Objects placed)
    {
        Click(MiddleOf(placed));
        Seconds(PanelSeconds);
    }

    /// <summary>Drags the selected object by its middle so that its footprint's middle lands on the point.</summary>
    public void DragSelectedTo(Vector3 middle)
    {
        var selected = Selected ?? throw new InvalidOperationException("Nothing is selected to drag.");
        Drag(MiddleOf(selected), middle, frames: 40);
        Frames(2);
    }

    /// <summary>The middle of the cells the object claims, or would claim where it stands now.</summary>
    public static Vector3 MiddleOf(RK_Objects placed)
    {
        var anchor = placed.FirstPos ?? placed.block
            ?? throw new InvalidOperationException($"{placed.Id_Item} stands on no cell.");
        return new Vector3(anchor.X_Index + (placed.My_X / 2f), 0, anchor.Z_Index + (placed.My_Z / 2f));
    }

    /// <summary>The middle of the object's footprint lies on the screen, clear of the bars at its edges.</summary>
    public bool InView(RK_Objects placed) => InView(MiddleOf(placed));

    /// <summary>Where a press lands on the cursor's button of that name, at its height over the ground.</summary>
    private static Vector3 CursorButtonAt(string name)
    {
        var cursor = Builder.Scroller ?? throw new InvalidOperationException("The cursor is not on the map.");
        var button = cursor.Object.GetAllInChildren<CursorButton>().Find(button => button.Object.Name == name)
            ?? throw new InvalidOperationException($"The cursor shows no \"{name}\" button now.");
        return button.Transform.Position;
    }
}
