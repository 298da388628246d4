/// <summary>Offers a text field the texts of <see cref="NeedList"/> in the design tool.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true)]
public sealed class EnumStringAttribute : InspectorAttribute
{
    public string[]? NeedList;
}
