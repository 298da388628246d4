namespace Kestrum;

/// <summary>The sound catalogue: every sound the game plays, by id. Found in the resources under "SoundSettings/".</summary>
public sealed class SoundResurses : ProductCatalogue<SoundProduct>
{
    private const string Folder = "SoundSettings/";

    private static SoundResurses? _soundResurses;
    private static Dictionary<string, SoundProduct>? _ItemsDictionary;

    /// <summary>The catalogue in use, loaded while none is held; none when the resources have none.</summary>
    public static SoundResurses? soundResurses => CatalogueLoading.Held(ref _soundResurses, Folder);

    /// <summary>Product by id, built once from the catalogue in use at its first read.</summary>
    public static Dictionary<string, SoundProduct> ItemsDictionary =>
        CatalogueLoading.Index(ref _ItemsDictionary, static () => soundResurses!.Get_SavedItems);

    /// <summary>The products of the catalogue in use, in order.</summary>
    public static List<SoundProduct> Item => soundResurses!.Get_SavedItems;
}
