namespace Kestrum.Behaviours;

/// <summary>A spawn block of an event box: clones an object or template, places the clone and tells its listeners.</summary>
public sealed partial class InstantiateBlock : IBoxBlock
{
    /// <summary>The id that the box's spawn entry reaches the block by.</summary>
    public string? InstalId;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>Seconds that the by-id entry waits before the spawn.</summary>
    public float InstlTime;

    /// <summary>What is cloned: a <see cref="Template"/> or a scene object made from one.</summary>
    public PlatformObject? InstantiateObject;

    /// <summary>The space that the placement reads and writes positions and rotations in.</summary>
    public TransformTuyp TransformTuyp;

    /// <summary>How the clone is placed.</summary>
    public Need_Transform_Position PositionTuyp;

    /// <summary>The parent or reference transform of the placement.</summary>
    public Transform? NeeObject;

    /// <summary>The placement sets the clone's position; off, the clone keeps the one it was made with.</summary>
    public bool UesPosition;

    /// <summary>The fixed position, or the offset of the kinds that add one.</summary>
    public Vector3 NeedPosition;

    /// <summary>The placement sets the clone's rotation.</summary>
    public bool UesRotetion;

    /// <summary>The fixed rotation.</summary>
    public Quaternion NeedRotetion = Quaternion.Identity;

    /// <summary>The placement sets the clone's local scale.</summary>
    public bool UesLocalScale;

    /// <summary>The fixed local scale, or the addend of the kinds that add one.</summary>
    public Vector3 NeedLocalScale;

    /// <summary>Bounds of a random position or position offset.</summary>
    public Vector3 MinPos, MaxPos;

    /// <summary>Bounds of random Euler angles, in degrees.</summary>
    public Vector3 MinRot, MaxRot;

    /// <summary>Bounds of a random scale offset.</summary>
    public Vector3 MinScale, MaxScale;

    /// <summary>Which parts of <see cref="NeeObject"/> the reference kinds copy.</summary>
    public bool Ues_Transform_position, Ues_Transform_rotetion, Ues_Transform_localScale;

    /// <summary>Invoked once each clone is placed.</summary>
    public CallbackList OnInstantiate = new();

    /// <summary>The box's own transform, for a design tool; the running game does not read it.</summary>
    public Transform? ThisTransform;

    /// <summary>The latch of <see cref="HowMuch.one"/>; also set once the <see cref="HowMuch.Count"/> limit is used up.</summary>
    public bool stoped;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int NeedCount;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int leftCount;

    string? IBoxBlock.Key => InstalId;

    void IBoxBlock.Run(EventBox box) => GateAndSpawn(box);

    /// <summary>The by-id road: waits first when the block has a delay, and asks the gate when the wait ends.</summary>
    internal void Start(EventBox box)
    {
        if (InstlTime > 0)
            box.StartRoutine(box.WaitTime(this));
        else
            GateAndSpawn(box);
    }

    internal void GateAndSpawn(EventBox box)
    {
        switch (How_Much_Colls)
        {
            case HowMuch.one when !stoped:
                stoped = true;
                Spawn(box);
                break;
            case HowMuch.Count when leftCount < NeedCount:
                leftCount++;
                Spawn(box);
                stoped |= leftCount >= NeedCount;
                break;
            case HowMuch.evry:
                Spawn(box);
                break;
        }
    }

    private void Spawn(EventBox box)
    {
        var clone = InstantiateObject switch
        {
            Template template => template.Instantiate(),
            SceneObject original => original.Clone(),
            _ => throw new InvalidOperationException(box.Report($"the spawn with ID({InstalId}) has nothing to clone")),
        };
        Place(box, clone.Transform);
        OnInstantiate.Invoke();
    }
}
