namespace Kestrum;

/// <summary>A component that switches on the design tool's features of the framework; in the game it does nothing.</summary>
public sealed class SystemTools : Component
{
}
