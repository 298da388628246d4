using System.Diagnostics.CodeAnalysis;

/// <summary>Turns an array into JSON text and back, inside a record whose one member "Items" holds the array.</summary>
[SuppressMessage("Design", "CA1050", Justification = "It stands outside every namespace, so that any code names it plainly.")]
public static class JsonHelper
{
    /// <summary>The array of the text's member "Items", as the serialiser reads it. A text that gives no record fails.</summary>
    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)!.Items;

    public static string ToJson<T>(T[] array) => ToJson(array, false);

    /// <summary>Pretty printing asks for the serialiser's indented, multi-line layout.</summary>
    public static string ToJson<T>(T[] array, bool prettyPrint) => Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
