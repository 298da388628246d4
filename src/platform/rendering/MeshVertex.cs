namespace Duskhold.Platform.Rendering;

/// <summary>A corner of a triangle.</summary>
/// <param name="Normal">Points out of the visible side. The order of a triangle's corners does not matter.</param>
/// <param name="Glow">From 0 to 1: how far the colour shines by itself, day and night (lava, portals, eyes).</param>
/// <param name="NightGlow">The same, but only after dark (windows, lanterns).</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float NightGlow = 0);
