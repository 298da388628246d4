/// <summary>Display names for the elements of an array or list field.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true)]
public sealed class ArrayNameAttribute(params string[] names) : InspectorAttribute
{
    public string[] names = names;
}
