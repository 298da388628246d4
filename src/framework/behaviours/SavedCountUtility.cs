namespace Kestrum.Behaviours;

/// <summary>
/// A callback list of an event box that may act a set number of times ever: its count is stored under its id, so it
/// survives restarts and is shared by every block with that id.
/// </summary>
public sealed class SavedCountUtility : ISelfTriggeredBlock
{
    /// <summary>Also the key of the stored count.</summary>
    public string? ID;

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;

    /// <summary>How many times the block may act, ever.</summary>
    public int HowMuch_Colls = 1;

    /// <summary>Invoked each time the block acts.</summary>
    public CallbackList PlayerEvent = new();

    string? IBoxBlock.Key => ID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    void IBoxBlock.Run(EventBox box)
    {
        var key = ID ?? "";
        var count = Preferences.GetInt(key);
        if (count >= HowMuch_Colls)
            return;

        Preferences.SetInt(key, count + 1);
        PlayerEvent.Invoke();
    }
}
