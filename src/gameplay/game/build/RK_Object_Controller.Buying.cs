using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Build;

// Buying a building: pay, put it on a free place near the middle of the view, fly there and select it as the piece
// being bought. "ADD" repeats the last purchase beside the previous piece.
public sealed partial class RK_Object_Controller
{
    /// <summary>The item id that repeats the last purchase, as a button passes it.</summary>
    public const string RepeatId = "ADD";

    /// <summary>Where the purchase looks for room: the middle of the view.</summary>
    private static readonly Vector2 ViewCentre = new(0.5f, 0.5f);

    /// <summary>
    /// Buys one item, or with "ADD" the last one again. Short money opens the store's Treasure tab; a purchase that
    /// finds no place charges nothing.
    /// </summary>
    public void _Creat_Object(string ID_Name)
    {
        var repeat = ID_Name == RepeatId;
        NeedID = repeat ? NeedID : ID_Name;
        if (Buying_Object || ItemRow(NeedID) is not { dayPrefab: { } template } row)
            return;

        var (tier, price, coin) = PriceOf(row);
        if (!TController._Enough_Money(price, coin))
        {
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Treasure);
            return;
        }

        var footprint = template.Prototype.Get<RK_Objects>();
        var (wide, deep) = (footprint?.My_X ?? 0, footprint?.My_Z ?? 0);
        if ((repeat ? RepeatPlace(wide, deep) : PlaceNearCentre(wide, deep)) is not { } place)
            return;

        Pay(price, coin, NeedID);
        var bought = CreatePiece(row, tier, place);
        if (ui_tutorial_helper.tutorial_active)
            ui_tutorial_helper.OnStartBuilding?.Invoke(bought.Transform);
        On_object_Sellected(bought, true);
        old_BuyObject = bought;
    }

    /// <summary>The item's row of the generation table, or none for an unknown id.</summary>
    private static scitem? ItemRow(string id) => genTable.indexOfItem(id) is >= 0 and var row ? genTable.data.allitems[row] : null;

    /// <summary>The tier a purchase gets in this cycle, with the price and currency of that tier.</summary>
    private static (int Tier, int Price, CoinType Coin) PriceOf(scitem row)
    {
        var tier = tools.ToLevle(TController.Night_Levl);
        return (tier, row.price[tier], (CoinType)row.priceType[tier]);
    }

    private static void Pay(int price, CoinType coin, string id)
    {
        TController.Spend_Money(price, coin);
        GA_QN.rk?.EcEvent(0, GA_QN.CurrencyName((int)coin), price, "build", id);
    }

    /// <summary>
    /// The first free place near the ground under the middle of the view, where the camera then flies; the whole grid
    /// is searched when that ground lies off the grid or is not in view. None when the grid is full.
    /// </summary>
    private Vector3? PlaceNearCentre(int wide, int deep)
    {
        if (RK_Block_Cretor.W is not { } grid)
            return null;

        var hits = CameraGame is null ? null : GroundHits(CameraGame.ViewportPointToRay(ViewCentre));
        RK_Block? place = null;
        if (hits is { Count: > 0 })
        {
            foreach (var hit in hits)
            {
                place = grid._GetGirdBuyPos(hit) is { } cell
                    ? grid._Get_EnptyZone_Near(wide, deep, PlacedChannel, cell.Index)
                    : grid._Get_EnptyZone(wide, deep, PlacedChannel, false);
            }
        }
        else
        {
            place = grid._Get_EnptyZone(wide, deep, PlacedChannel, false);
        }

        if (place is null)
            return null;

        _FoxToBlock(place.Index);
        return place.Block_Pos;
    }

    /// <summary>A new piece of the item at the position, with its tier's price and range, listed but holding no claim yet.</summary>
    private RK_Objects CreatePiece(scitem row, int tier, Vector3 position)
    {
        var piece = row.dayPrefab!.Instantiate(position).Require<RK_Objects>();
        piece.CoinType = (CoinType)row.priceType[tier];
        piece.Cost = row.price[tier];
        piece.Radius_s = row.distance[tier];
        piece.Ues_Spher = row.distance[tier] > 0;
        piece.Setup(NeedID, false, tier, TData.Levl);
        return piece;
    }
}
