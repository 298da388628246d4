namespace Kestrum.ObjectCretor;

/// <summary>The effect catalogue: every visual effect the game spawns, by id. Found in the resources under "ParticolSettings/".</summary>
public sealed class Particolresurses : ProductCatalogue<ParticolProduct>
{
    private const string Folder = "ParticolSettings/";

    /// <summary>The catalogue in use; none until first loaded.</summary>
    private static Particolresurses? _soundResurses;

    private static Dictionary<string, ParticolProduct>? _ItemsDictionary;

    /// <summary>The catalogue in use, loaded while none is held; none when the resources have none.</summary>
    public static Particolresurses? soundResurses => CatalogueLoading.Held(ref _soundResurses, Folder);

    /// <summary>Product by effect id, built once from the catalogue in use at its first read.</summary>
    public static Dictionary<string, ParticolProduct> ItemsDictionary =>
        CatalogueLoading.Index(ref _ItemsDictionary, static () => soundResurses!.Get_SavedItems);

    /// <summary>The products of the catalogue in use, in order.</summary>
    public static List<ParticolProduct> Item => soundResurses!.Get_SavedItems;
}
