using System.Diagnostics;

/// <summary>Display names for the items of a tuple field. Its applications exist only in design-tool builds.</summary>
[Conditional("DESIGN_TOOL")]
[AttributeUsage(AttributeTargets.All, Inherited = true, AllowMultiple = true)]
public sealed class TupleNameAttribute(params string[] names) : InspectorAttribute
{
    public string[] names = names;
}
