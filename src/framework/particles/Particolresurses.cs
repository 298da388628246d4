namespace Kestrum.ObjectCretor;

/// <summary>The effect catalogue: every visual effect the game spawns, by id. Found in the resources under "ParticolSettings/".</summary>
public sealed class Particolresurses : DataAsset
{
    private const string Folder = "ParticolSettings/";

    /// <summary>The catalogue in use; none until first loaded.</summary>
    private static Particolresurses? _soundResurses;

    private static Dictionary<string, ParticolProduct>? _ItemsDictionary;

    /// <summary>The products, in the designers' order.</summary>
    private List<ParticolProduct>? SavedItems;

    /// <summary>The design tool's notes beside the products; the game never reads them.</summary>
    private List<string>? SavedItems_Paths;

    /// <summary>The catalogue in use, loaded while none is held; none when the resources have none.</summary>
    public static Particolresurses? soundResurses => CatalogueLoading.Held(ref _soundResurses, Folder);

    /// <summary>Product by effect id, built once from the catalogue in use at its first read.</summary>
    public static Dictionary<string, ParticolProduct> ItemsDictionary =>
        CatalogueLoading.Index(ref _ItemsDictionary, static () => soundResurses!.Get_SavedItems);

    /// <summary>The products of the catalogue in use, in order.</summary>
    public static List<ParticolProduct> Item => soundResurses!.Get_SavedItems;

    public List<ParticolProduct> Get_SavedItems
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
