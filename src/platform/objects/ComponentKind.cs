/*
 * Works out by reflection, once per component class, which hooks it overrides and which lists hold
 * its instances. A component takes its cached kind when attached and is filed when its tree wakes.
 * Teardown only raises the destroyed count of those same lists, which drop the component in a
 * later sweep.
 */
using System.Reflection;

namespace Duskhold.Platform.Objects;

/// <summary>What the platform knows of one component class: the hooks it overrides and the lists it is filed in.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];
    private static readonly Dictionary<Type, ComponentList> ByType = [];

    private readonly List<ComponentList> lists = [];

    private ComponentKind(Type type)
    {
        // Filing under each base class too lets a search for a base class find derived components.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            Hooks |= DeclaredHooks(level);
            lists.Add(ListOf(level));
        }

        // Needs the complete hook set, so it follows the loop.
        lists.AddRange(HookWalks.ListsFor(Hooks));
    }

    public Hooks Hooks { get; }

    public static ComponentKind Of(Type type) => Known.TryGetValue(type, out var kind) ? kind : Known[type] = new(type);

    /// <summary>Every component of the class or one derived from it, in creation order.</summary>
    public static ComponentList ListOf(Type type) => ByType.TryGetValue(type, out var list) ? list : ByType[type] = new();

    public void File(Component component)
    {
        foreach (var list in lists)
            list.Add(component);
    }

    public void NoteDestroyed()
    {
        foreach (var list in lists)
            list.NoteDestroyed();
    }

    private static Hooks DeclaredHooks(Type type)
    {
        var hooks = Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // The base definition is the first declaration, so a new virtual in a subclass does
            // not count.
            var overridesHook = method.IsVirtual && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // OnLateFrame is cut to LateFrame, which parses to Hooks.LateFrame.
            if (overridesHook && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook))
                hooks |= hook;
        }

        return hooks;
    }
}
