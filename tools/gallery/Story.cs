using System.Reflection;

namespace Duskhold.Gallery;

/// <summary>Any public static method of this project that takes a <see cref="Studio"/> and nothing else.</summary>
public sealed record Story(string Name, Action<Studio> Tell)
{
    public static IEnumerable<Story> All() =>
        from type in typeof(Story).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.ReturnType == typeof(void) && method.GetParameters() is [var only] && only.ParameterType == typeof(Studio)
        select new Story($"{type.Name}.{method.Name}", method.CreateDelegate<Action<Studio>>());
}
