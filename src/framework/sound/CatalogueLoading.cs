namespace Kestrum;

/// <summary>The loading rules that the sound and effect catalogues share: the first asset of a folder, and an index by name.</summary>
internal static class CatalogueLoading
{
    /// <summary>The held catalogue while it exists; otherwise the first one the resources hold in the folder, or none.</summary>
    public static TCatalogue? Held<TCatalogue>(ref TCatalogue? held, string folder) where TCatalogue : DataAsset
    {
        if (held.Exists())
            return held;

        var found = Resources.LoadAll<TCatalogue>(folder);
        held = found.Length > 0 ? found[0] : null;
        return held;
    }

    /// <summary>
    /// The index, built on its first use from the products, read afresh at every step. It is kept before it is filled,
    /// so a failure on the way leaves the products added so far, for good.
    /// </summary>
    public static Dictionary<string, TProduct> Index<TProduct>(ref Dictionary<string, TProduct>? index, Func<List<TProduct>> products)
        where TProduct : DataAsset
    {
        if (index is not null)
            return index;

        index = [];
        for (var i = 0; i < products().Count; i++)
        {
            var product = products()[i];
            index.Add(product.Name, product);
        }

        return index;
    }
}
