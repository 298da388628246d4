namespace Duskhold.Platform.Rendering;

/// <summary>An unlit picture or text in the world, centred on its object and scaled with it.</summary>
public abstract class FlatRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    public Facing Facing { get; set; }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Drawn over the whole world, so that no model can hide it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Moves it within its own plane, in local units: right and up on the screen when it faces the camera.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnEnabled() => Roster<FlatRenderer>.Add(this);

    protected override void OnDisabled() => Roster<FlatRenderer>.Remove(this);
}
