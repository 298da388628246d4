namespace Duskhold.Gameplay.Defence;

/// <summary>A fighter's contacts: the health components that share its grid cells this frame.</summary>
public sealed class RK_ECordinate : Component
{
}
