/// <summary>A trial annotation for the design tool, with one text.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true)]
public sealed class Test_EditorAttribute : InspectorAttribute
{
    /// <summary>The trial text.</summary>
    public string? LLLL;
}
