using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>The buildings tab, closed at night.</summary>
public sealed class StoreCategory_Defenses : StoreCategory
{
    /// <summary>Where the entries are made.</summary>
    public Transform? ContentParent;

    /// <summary>The entries made so far, by id; it only grows.</summary>
    public Dictionary<string, StoreDefensesItem>? Created;

    public override bool IsColsed => TController.OnDay == DayTuyp.Night;

    public override TUIStore.CotegoryTyps CotegoryTyps => TUIStore.CotegoryTyps.Defenses;

    public override void Lode() =>
        StoreListing.Fill(Created ??= [], ContentParent, TData.StoreDefensesItem, ShopItem.Buildings, static (item, offer) =>
        {
            var record = genTable.data.allitems[genTable.indexOfItem(offer.id)];
            item.Levl = offer.Level;
            item.coinType = (CoinType)record.priceType[item.Levl];
            item.Cost = record.price[item.Levl];
            item.SetedItemSprite = TData.StoreDefImages.Get(offer.id, item.Levl);
        });
}
