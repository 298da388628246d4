namespace Kestrum;

/// <summary>The framework's design-tool class. Its work lies in the design tool; in the game it does nothing.</summary>
public sealed class Kestrum_Editor
{
}
