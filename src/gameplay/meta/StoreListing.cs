using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>Fills a tab with an entry for each offer of one shop type, reusing the entries it made before.</summary>
internal static class StoreListing
{
    public static void Fill<TItem>(
        Dictionary<string, TItem> created, Transform? parent, Template? template, string shopType, Action<TItem, ShopItem> price)
        where TItem : StoreItem
    {
        foreach (var entry in created.Values)
            entry.Object.SetActive(false);

        var offers = ShopAviables.giveCurrentItems(TController.Night_Levl);
        for (var i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            if (offer.ShopType != shopType)
                continue;

            if (created.TryGetValue(offer.id, out var item))
                item.Object.SetActive(true);
            else
                created[offer.id] = item = New<TItem>(template, parent, offer);

            item.ID = offer.id;
            item.Name = offer.ShownName;
            price(item, offer);
            item.Object.SetActive(offer.isAviable);
        }
    }

    // An entry is new only as it was when first listed.
    private static TItem New<TItem>(Template? template, Transform? parent, ShopItem offer) where TItem : StoreItem
    {
        var item = (template ?? throw new InvalidOperationException("The store's entry template is missing."))
            .Instantiate(parent).Require<TItem>();
        item.isNew = offer.IsNew;
        return item;
    }
}
