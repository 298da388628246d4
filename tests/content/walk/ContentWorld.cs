using System.Reflection;
using System.Runtime.CompilerServices;
using Duskhold.Content.Effects;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content.Walk;

/// <summary>
/// Everything the game is made of once it has launched: the objects of its scenes, and the inert prototypes of every
/// template it files, of the monsters and of the night's effects. Read only; nothing here takes part in a frame.
/// </summary>
internal sealed class ContentWorld
{
    private readonly List<Component> components;

    private ContentWorld(List<Component> components) => this.components = components;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Gathers the launched game's content.</summary>
    public static ContentWorld Gather()
    {
        List<SceneObject> roots = [.. Scenes.Loaded.Append(Scenes.Persistent).SelectMany(static scene => scene.Roots)];
        roots.AddRange(Templates().Select(static template => template.Prototype));
        return new([.. roots.SelectMany(static root => root.GetAllInChildren<Component>(includeInactive: true)).Distinct()]);
    }

    /// <summary>The values a field holds: on every component that has it, or as a static; a closure's from what code stores in it.</summary>
    public IEnumerable<object?> ValuesOf(FieldInfo field)
    {
        if (field.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute)))
            return CompiledCode.StoredIn(stored => Same(stored, field)).Select(static handed => handed.Constant);
        if (field.IsStatic)
            return [field.GetValue(null)];

        return components.Where(component => field.DeclaringType!.IsInstanceOfType(component)).Select(field.GetValue);
    }

    /// <summary>The ids a list of handed values stands for, with where each was asked for.</summary>
    public IEnumerable<(string Id, string Where)> Ids(IEnumerable<CompiledCode.Handed> handed) =>
        from value in handed
        from id in value.Field is { } field ? ValuesOf(field) : [value.Constant]
        where id is string
        select ((string)id, value.Where);

    private static bool Same(FieldInfo one, FieldInfo other) => one.Module == other.Module && one.MetadataToken == other.MetadataToken;

    private static IEnumerable<Template> Templates() =>
        Resources.LoadAll<Template>("")
            .Concat(genTable.data.allmonsters.Select(static monster => monster.prefab).OfType<Template>())
            .Concat(ParticleCatalogue.Catalogue().Get_SavedItems.Select(static effect => effect.Template).OfType<Template>())
            .Concat(NightEffects.Flights.Values)
            .Concat(NightEffects.Explosions.Values)
            .Concat(NightEffects.Service().particl_Values.Select(static kind => kind.pObject).OfType<Template>());
}
