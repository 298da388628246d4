namespace Kestrum.Behaviours;

/// <summary>A routing block of an event box: sends each of its names, in order, to every target. It has no gate.</summary>
public sealed class SystemSendMessage : ISelfTriggeredBlock
{
    public string ID = "null";
    public CollYourSelf CollWhen;
    public MessageOptions CollTuyp;

    /// <summary>Send to the group lists in place of the single target.</summary>
    public bool UesGrops;
    public SceneObject? Object_Local;
    public EventBox? box;
    public List<SceneObject?> Object_LocalGrops = [];
    public List<EventBox?> boxGrops = [];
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
