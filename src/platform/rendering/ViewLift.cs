namespace Duskhold.Platform.Rendering;

/// <summary>
/// Marks an object that the game raises towards the camera so that it draws over its neighbours.
/// The meshes on and below it are lit, and cast their shadows, as if it were still at rest.
/// </summary>
public sealed class ViewLift : Component
{
    /// <summary>The world height of the object when it is not raised.</summary>
    public float RestHeight { get; init; }

    /// <summary>How far the object is from its resting place, given the direction the camera looks in.</summary>
    public Vector3 OffsetAlong(Vector3 view)
    {
        // A small hop is a real one, and takes its shadow along.
        const float LeastLift = 4;
        var height = Transform.Position.Y - RestHeight;
        return height < LeastLift || view.Y >= 0 ? Vector3.Zero : view * (height / view.Y);
    }
}
