namespace Duskhold.Platform.Objects;

/// <summary>
/// The base of annotations that tell a design tool how to show and edit a field. The running game never reads
/// them; they are data for tools.
/// </summary>
public abstract class InspectorAttribute : Attribute
{
}
