namespace Duskhold.Gameplay.Game.Interface;

/// <summary>Registers named objects and named groups of objects when it is created.</summary>
public sealed class ui_helper : Component
{
    /// <summary>Objects by name; a later registration under a name replaces the earlier one.</summary>
    public static Dictionary<string, SceneObject?> seted_dicts = [];

    /// <summary>Objects by group name; an object may appear twice in a group.</summary>
    public static Dictionary<string, List<SceneObject?>> seted_groups = [];

    public List<dd_item> items = [];

    /// <summary>The items have been registered.</summary>
    public bool Initilized;

    /// <summary>The object registered under the name; a name never registered fails.</summary>
    public static SceneObject? Give(string ObjName) => seted_dicts[ObjName];

    /// <summary>The objects registered under the group name; a group never registered fails.</summary>
    public static List<SceneObject?> GiveGroup(string GroupName) => seted_groups[GroupName];

    /// <summary>Registers the items, once per component.</summary>
    public void Initilize()
    {
        if (Initilized)
            return;

        Initilized = true;
        foreach (var item in items)
        {
            seted_dicts[item.name] = item.cont;
            if (item.group.Length == 0)
                continue;

            if (!seted_groups.TryGetValue(item.group, out var members))
                seted_groups[item.group] = members = [];
            members.Add(item.cont);
        }
    }

    protected override void OnCreated() => Initilize();
}
