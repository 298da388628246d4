namespace Kestrum;

/// <summary>Marks a field of the stopwatch type for the design tool.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true, AllowMultiple = true)]
public sealed class ClockAttribute : InspectorAttribute
{
}
