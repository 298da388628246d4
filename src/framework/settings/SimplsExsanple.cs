namespace Kestrum;

/// <summary>A sample class of the framework without data; nothing refers to it.</summary>
public sealed class SimplsExsanple
{
}
