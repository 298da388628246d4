namespace Duskhold.Gameplay.Game.Interface;

/// <summary>A bus of named events with handlers added by the game; the component raises one from the scene.</summary>
public sealed class ui_eventer : Component
{
    /// <summary>Each event's handler, none when it has been cleared.</summary>
    public static Dictionary<string, Action?> Calls = [];

    /// <summary>The event <see cref="Act"/> raises.</summary>
    public string EventNameOnAct = "";

    /// <summary>Runs when the component starts.</summary>
    public CallbackList OnStartCall = [];

    /// <summary>Adds the callback to the event's handler; adding it twice makes it run twice.</summary>
    public static void Follow(string EvName, Action Call) => Calls[EvName] = Calls.GetValueOrDefault(EvName) + Call;

    /// <summary>Leaves the event registered with no handler.</summary>
    public static void Clear(string EvName)
    {
        if (Calls.ContainsKey(EvName))
            Calls[EvName] = null;
    }

    public static void CallEvent(string EvName)
    {
        Log.Info("calling event " + EvName);
        if (Calls.TryGetValue(EvName, out var handler))
            handler?.Invoke();
    }

    public void Act() => CallEvent(EventNameOnAct);

    protected override void OnStart()
    {
        if (OnStartCall.Count > 0)
            OnStartCall.Invoke();
    }
}
