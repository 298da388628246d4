namespace Kestrum;

/// <summary>The caption that a tuple's label getters give for an item type.</summary>
internal static class TypeCaption
{
    /// <summary>"Int" for the 32-bit integer, else the type's own short name, without namespace or enclosing class.</summary>
    public static string Of<T>() => typeof(T) == typeof(int) ? "Int" : typeof(T).Name;
}
