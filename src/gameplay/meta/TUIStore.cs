using Kestrum.Simpls;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The store window (TUIStore): its tabs list what the shop availability list offers at this cycle. Opening sends
/// "OpenStore" and closing "StoreSellected", to which the view graph answers.
/// </summary>
public static partial class TUIStore
{
    public const string OpenEvent = "OpenStore";
    public const string CloseEvent = "StoreSellected";

    private static List<Categors>? _AllCategors;

    /// <summary>The store window is open.</summary>
    public static bool IsOpen;

    /// <summary>Every tab of the loaded scenes, inactive ones included, found on first use and kept.</summary>
    public static List<Categors> AllCategors => _AllCategors ??= Scenes.FindAll<Categors>(includeInactive: true);

    /// <summary>The store's tabs (CotegoryTyps: category types).</summary>
    public enum CotegoryTyps
    {
        Defenses = 0,
        Boosters = 1,
        Treasure = 2,
        Home = 3,
    }

    /// <summary>Once a process: every tab's button opens the store on that tab.</summary>
    public static void Start()
    {
        if (Comand.IsColled("TUIStore_Start"))
            return;

        foreach (var category in AllCategors)
            category.OnCategoryButton += OpenAvto;
    }

    /// <summary>Opens the store on the tab, or on the first open tab when that one is closed; an open store keeps its tab choice.</summary>
    public static void OpenAvto(CotegoryTyps category)
    {
        Start();
        var shown = IsOpen;
        foreach (var tab in AllCategors)
        {
            if (!tab.IsColsed && tab.CotegoryTyps == category)
            {
                tab.Lode();
                tab.IsShowing = true;
                shown = true;
            }
            else
            {
                tab.IsShowing = false;
            }
        }

        if (!shown && AllCategors.Find(static tab => !tab.IsColsed) is { } first)
        {
            first.Lode();
            first.IsShowing = true;
        }

        IsOpen = true;
        ViewGraph.Send(OpenEvent);
    }

    /// <summary>Opens the store on the tab of that name.</summary>
    public static void OpenAvto(string category) => OpenAvto(Enum.Parse<CotegoryTyps>(category));

    /// <summary>Opens the store on the tab of that value.</summary>
    public static void OpenAvto(int category) => OpenAvto((CotegoryTyps)category);

    public static void Close()
    {
        IsOpen = false;
        ViewGraph.Send(CloseEvent);
    }

    /// <summary>Fills every tab again, closed ones included.</summary>
    public static void Refresh()
    {
        foreach (var tab in AllCategors)
            tab.Lode();
    }
}
