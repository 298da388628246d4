/// <summary>Marks a text field that holds tag names; the flag picks the design tool's standard tag field.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true)]
public sealed class TagSelectorAttribute : InspectorAttribute
{
    public bool UseDefaultTagFieldDrawer;
}
