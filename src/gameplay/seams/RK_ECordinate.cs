namespace Duskhold.Gameplay.Defence;

/// <summary>The contacts of a fighter: which health components share its grid cells this frame.</summary>
public sealed class RK_ECordinate : Component;
