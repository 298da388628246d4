/*
 * Runs a delegate in a collectible load context that loads its own copies of the Duskhold
 * assemblies, so their static fields start afresh. Run carries the delegate in, invokes it there
 * and carries the result back, using a separate Crossing for each direction. Crossing walks the
 * object graph from the value it is given, maps types by metadata token and copies field by field,
 * while FreshContext decides which assemblies are duplicated.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Duskhold.Rig;

/// <summary>Runs code against a fresh copy of our assemblies, and so of all their static state.</summary>
public static class Isolation
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The work's captured values are copied in, and its result is copied out.</summary>
    public static TResult Run<TResult>(Func<TResult> work)
    {
        var context = new FreshContext();
        try
        {
            // The twin of a Func<Profile> returns the other context's Profile, so it can't be cast
            // to Func<TResult> and is invoked by reflection. DoNotWrapExceptions lets the work's
            // own exception out, not a TargetInvocationException.
            var twin = (Delegate)new Crossing(context).Carry(work)!;
            var result = twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return (TResult)new Crossing(AssemblyLoadContext.GetLoadContext(typeof(Isolation).Assembly)!).Carry(result)!;
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// Load and TwinOf both rely on this test, so the assemblies that get duplicated are the ones
    /// whose types get twins.
    /// </summary>
    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Duskhold", StringComparison.Ordinal);

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null leaves the assembly to the default context, which is why standard-library types
        /// keep one identity on both sides.
        /// </summary>
        protected override Assembly? Load(AssemblyName assemblyName) =>
            IsOurs(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
    }

    /// <summary>Copies values of our types into their twin types in another load context. Other values pass as they are.</summary>
    private sealed class Crossing(AssemblyLoadContext destination)
    {
        private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

        public object? Carry(object? value)
        {
            if (value is null)
                return null;
            // Matching by reference keeps shared objects shared and ends cycles.
            if (carried.TryGetValue(value, out var known))
                return known;

            var twin = TwinOf(value.GetType());
            // Order matters: a Func<int> is its own twin, yet its target may be ours, so delegates
            // come first. An int[] passes as it is, but an object[] is copied because its elements
            // may be ours.
            return value switch
            {
                Delegate callback => CarryDelegate(callback, twin),
                Array array when twin != value.GetType() || array is object[] => CarryArray(array, twin),
                _ when twin == value.GetType() => value,
                Enum => Enum.ToObject(twin, value),
                _ => CarryFields(value, twin),
            };
        }

        private Type TwinOf(Type type)
        {
            if (type.IsArray)
                return TwinOf(type.GetElementType()!).MakeArrayType();
            if (type.IsConstructedGenericType)
                return TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]);

            var name = type.Assembly.GetName();
            return IsOurs(name) ? destination.LoadFromAssemblyName(name).ManifestModule.ResolveType(type.MetadataToken) : type;
        }

        private Delegate CarryDelegate(Delegate callback, Type twin)
        {
            var method = (MethodInfo)TwinOf(callback.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
                TwinOf(callback.Method.DeclaringType!).Module.ResolveMethod(callback.Method.MetadataToken)!);
            if (method.IsGenericMethodDefinition)
                method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(TwinOf)]);
            return method.CreateDelegate(twin, Carry(callback.Target));
        }

        private Array CarryArray(Array array, Type twin)
        {
            var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
            carried[array] = copy;
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Carry(array.GetValue(i)), i);
            return copy;
        }

        private object CarryFields(object value, Type twin)
        {
            // No constructor runs, and the copy is registered before its fields are filled so that
            // a reference back to it resolves.
            var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
            // DeclaredOnly omits inherited fields, so both hierarchies are climbed in step to
            // reach private base fields too.
            for (var (from, to) = (value.GetType(), twin); from is not null; (from, to) = (from.BaseType, to.BaseType!))
            {
                foreach (var field in from.GetFields(OwnFields))
                    to.GetField(field.Name, OwnFields)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }
    }
}
