using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>The boosters tab, open at any time.</summary>
public sealed class StoreCategory_Busters : StoreCategory
{
    /// <summary>Where the entries are made.</summary>
    public Transform? ContentParent;

    /// <summary>The entries made so far, by id; it only grows.</summary>
    public Dictionary<string, StoreBoostersItem>? Created;

    public override bool IsColsed => false;

    public override TUIStore.CotegoryTyps CotegoryTyps => TUIStore.CotegoryTyps.Boosters;

    public override void Lode() =>
        StoreListing.Fill(Created ??= [], ContentParent, TData.StoreBoosterItem, ShopItem.Boosters, static (item, _) =>
        {
            var booster = item.BusterID ?? throw new InvalidOperationException($"\"{item.ID}\" names no booster.");
            item.coinType = (CoinType)genTable.data.boosters.priceType[(int)booster];
            item.Cost = tools.Cost(booster);
        });
}
