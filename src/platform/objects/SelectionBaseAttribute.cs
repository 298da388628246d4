namespace Duskhold.Platform.Objects;

/// <summary>
/// Marks a component whose object a design tool selects when one of its children is clicked in the scene view.
/// The running game ignores it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SelectionBaseAttribute : Attribute
{
}
