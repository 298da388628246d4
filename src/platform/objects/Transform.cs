namespace Duskhold.Platform.Objects;

/// <summary>An object's pose and its place in the tree. Forward is +z, up is +y and right is +x.</summary>
public sealed class Transform : Component
{
    private List<Transform>? children;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool stale = true;
    private int version;

    internal Transform(SceneObject owner) => AttachTo(owner);

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children?.Count ?? 0;

    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)children ?? [];

    /// <summary>Moves on whenever a child is added or removed.</summary>
    public int ChildrenVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale along this transform's own axes, parents included.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Takes local points to the world, for row vectors. Worked out again only after a change.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Moves on whenever the world pose has changed, so that what is derived from it can be cached. Never 0.</summary>
    public int PoseVersion
    {
        get
        {
            if (stale)
                Recompute();
            return version;
        }
    }

    public Transform Child(int index) => Children[index];

    /// <summary>The descendant at a path of names joined by "/", or none. The empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < ChildCount; i++)
        {
            if (name.SequenceEqual(Child(i).Name))
                return Child(i).Find(slash < 0 ? [] : path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be placed below itself.");

        if (!keepWorldPose)
        {
            Relink(parent);
        }
        else
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Relink(parent);
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : DivideWherePossible(scale, parent.WorldScale);
        }

        Object.RefreshActivity();
    }

    /// <summary>Turns forward towards the point, keeping upright. A point on the transform itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Rotations.Look(direction);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Applies rotation and scale, but no translation.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    internal void Unlink()
    {
        if (Parent is null)
            return;

        Parent.children!.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
    }

    // An object cannot be without its transform, so they go together.
    private protected override void TearDown() => Object.DestroyNow();

    private static Vector3 DivideWherePossible(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? value.X : value.X / by.X, by.Y == 0 ? value.Y : value.Y / by.Y, by.Z == 0 ? value.Z : value.Z / by.Z);

    private void Relink(Transform? parent)
    {
        Object.SetRootOf(parent is null ? Object.Scene : null);
        Unlink();
        Parent = parent;
        if (parent is not null)
        {
            (parent.children ??= []).Add(this);
            parent.ChildrenVersion++;
        }

        MarkStale();
    }

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (stale)
            return;

        stale = true;
        for (var i = 0; i < ChildCount; i++)
            children![i].MarkStale();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        stale = false;
        version++;
    }
}
