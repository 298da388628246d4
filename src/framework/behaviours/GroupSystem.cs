namespace Kestrum.Behaviours;

/// <summary>A group block of an event box: sets each listed object or component to the state of the flag beside it.</summary>
public sealed class GroupSystem : ISelfTriggeredBlock
{
    public string ID = "null";

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;
    public GroupWorkerMode Mode;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>The objects that <see cref="GroupWorkerMode.ActiverObject"/> switches.</summary>
    public List<SceneObject?> Objectos = [];

    /// <summary>The components that <see cref="GroupWorkerMode.ActiverComponent"/> switches.</summary>
    public List<Component?> ComponentObjectos = [];

    /// <summary>The state for the entry of the same index; one flag per entry of the list in use.</summary>
    public List<bool> ObjectosActiver = [];

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool Stoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int BlockTime;

    string? IBoxBlock.Key => ID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    void IBoxBlock.Run(EventBox box)
    {
        if (!CallCount.Pass(How_Much_Colls, ref Stoped, ref BlockTime, Coll_Cunt))
            return;

        if (Mode == GroupWorkerMode.ActiverObject)
            SwitchObjects();
        else if (Mode == GroupWorkerMode.ActiverComponent)
            SwitchComponents();
    }

    private void SwitchObjects()
    {
        for (var i = 0; i < Objectos.Count; i++)
        {
            if (Objectos[i] is { IsDestroyed: false } target)
                target.SetActive(ObjectosActiver[i]);
        }
    }

    private void SwitchComponents()
    {
        for (var i = 0; i < ComponentObjectos.Count; i++)
        {
            if (ComponentObjectos[i] is { IsDestroyed: false } target)
                Switch(target, ObjectosActiver[i]);
        }
    }

    // A body is never switched off: it stops moving things by becoming kinematic. Transforms, sound sources and
    // lights are not among the kinds the block switches, so it leaves them as they are.
    private static void Switch(Component target, bool on)
    {
        switch (target)
        {
            case RigidBodyBase body: body.IsKinematic = !on; break;
            case Transform or AudioSource or Lighting or LightPool: break;
            default: target.Enabled = on; break;
        }
    }
}
