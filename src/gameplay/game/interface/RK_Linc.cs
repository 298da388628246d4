using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>
/// Tags an interface object with a link type and a group, so that the game finds it without a reference. The
/// registries are built once, on the first lookup of the process, from every tagged object then present.
/// </summary>
public sealed partial class RK_Linc : Component
{
    /// <summary>The registry of single objects.</summary>
    public static Dictionary<LincType, Transform> keyValuePairs = [];

    /// <summary>The registry of groups.</summary>
    public static Dictionary<LincTypeList, TList<Transform>> Dic_List = [];

    /// <summary>This object's link type; None registers nothing.</summary>
    public LincType Links;

    /// <summary>This object's group; All when none was chosen.</summary>
    public LincTypeList List_Links;

    /// <summary>The object registered for the link type; a type never registered fails.</summary>
    public static Transform Get(LincType linc)
    {
        if (!Comand.IsColled("Linc"))
            BuildSingles();
        return keyValuePairs[linc];
    }

    /// <summary>The group's objects, or a new empty list when the group has no member.</summary>
    public static TList<Transform> GetList(LincTypeList linc)
    {
        if (!Comand.IsColled("Linc_Grupe"))
            BuildGroups();
        return Dic_List.TryGetValue(linc, out var members) ? members : new TList<Transform>();
    }

    // A repeated link type fails here, keeping what was registered before it.
    private static void BuildSingles()
    {
        keyValuePairs = [];
        foreach (var tag in Scenes.FindAll<RK_Linc>(includeInactive: true))
        {
            if (tag.Links != LincType.None)
                keyValuePairs.Add(tag.Links, tag.Transform);
        }
    }

    private static void BuildGroups()
    {
        Dic_List = [];
        foreach (var tag in Scenes.FindAll<RK_Linc>(includeInactive: true))
        {
            if (!Dic_List.TryGetValue(tag.List_Links, out var members))
                Dic_List[tag.List_Links] = members = new TList<Transform>();
            members.Add(tag.Transform);
        }
    }
}
