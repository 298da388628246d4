namespace Duskhold.Platform.Objects;

// Chainable steps that let a template read like the tree it builds.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adopts the children; the pose each one has becomes its pose relative to this object.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Sets the local rotation from Euler angles in degrees.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);

    public SceneObject Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }
}
