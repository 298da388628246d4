namespace Kestrum;

/// <summary>A data asset listing products in the designers' order, with the design tool's notes beside them.</summary>
public abstract class ProductCatalogue<TProduct> : DataAsset where TProduct : DataAsset
{
    /// <summary>The products, in the designers' order.</summary>
    private List<TProduct>? SavedItems;

    /// <summary>The design tool's notes beside the products; the game never reads them.</summary>
    private List<string>? SavedItems_Paths;

    public List<TProduct> Get_SavedItems
    {
        get => SavedItems ??= [];
        set => SavedItems = value;
    }

    public List<string> Get_SavedItems_Paths
    {
        get => SavedItems_Paths ??= [];
        set => SavedItems_Paths = value;
    }
}
