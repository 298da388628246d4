namespace Kestrum.Behaviours;

/// <summary>How a design tool draws a touch rule's circles; the zone test is always the flat one.</summary>
public enum TouchCheakMods
{
    _2D = 0,
    _3D = 1,
}
