namespace Kestrum.Behaviours;

/// <summary>A routing block of an event box: sends each of its names, in order, to every target. It has no gate.</summary>
public sealed class SystemSendMessage : ISelfTriggeredBlock
{
    public string ID = "null";

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;

    /// <summary>Whether the names go to scene objects or to event boxes.</summary>
    public MessageOptions CollTuyp;

    /// <summary>Send to the group lists in place of the single target.</summary>
    public bool UesGrops;

    /// <summary>The single object target.</summary>
    public SceneObject? Object_Local;

    /// <summary>The single box target.</summary>
    public EventBox? box;

    /// <summary>The object targets of a group send.</summary>
    public List<SceneObject?> Object_LocalGrops = [];

    /// <summary>The box targets of a group send.</summary>
    public List<EventBox?> boxGrops = [];

    /// <summary>The names, sent in order.</summary>
    public List<string> Message = [];

    string? IBoxBlock.Key => ID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    // Names are the outer loop: every target hears the first name before any hears the second.
    void IBoxBlock.Run(EventBox owner)
    {
        foreach (var name in Message)
        {
            if (CollTuyp == MessageOptions.EventBox)
                SendToBoxes(name);
            else
                SendToObjects(name);
        }
    }

    private void SendToObjects(string name)
    {
        if (!UesGrops)
        {
            Send(Object_Local, name);
            return;
        }

        foreach (var target in Object_LocalGrops)
            Send(target, name);
    }

    private static void Send(SceneObject? target, string name)
    {
        if (target.Exists())
            target.SendMessage(name);
    }

    private void SendToBoxes(string name)
    {
        if (!UesGrops)
        {
            Send(box, name);
            return;
        }

        foreach (var target in boxGrops)
            Send(target, name);
    }

    private static void Send(EventBox? target, string name)
    {
        if (target.Exists())
            target.CollAllIdFunction(name);
    }
}
