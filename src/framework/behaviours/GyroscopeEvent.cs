namespace Kestrum.Behaviours;

/// <summary>An orientation rule of a <see cref="MobilEventBox"/>, with the shake entries it runs once armed.</summary>
public sealed class GyroscopeEvent
{
    /// <summary>The pose the rule waits for.</summary>
    public DeviceFaces NeedQuaterion = DeviceFaces.OnShake;
    public string? ID;

    /// <summary>The rule is armed: its shake windows run. Nothing disarms it.</summary>
    public bool LetsCheakTesting;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count_LateUpdate;

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    /// <summary>The shake entries, run while the rule is armed.</summary>
    public List<ShekerValues> shekerValues = [];

    /// <summary>Previews of the six poses for a design tool.</summary>
    public Sprite? FaceDownWiwer, FaceUpWiwer, LandscapeLeftWiwer, LandscapeRightWiwer, PortraitWiwer, PortraitUpsideDownWiwer;

    /// <summary>Offered while the device holds the pose.</summary>
    public CallbackList OnEvent = new();

    /// <summary>The orientation test ("call me"): offers the event while the device holds the rule's pose.</summary>
    internal void Callmee()
    {
        if (Pose(NeedQuaterion) is { } pose && pose == Input.Orientation)
            CallCount.InvokeThenConsume(OnEvent, How_Much_Colls, ref ListEventsStoped, ref ListEventsTime, Time_Count_LateUpdate);
    }

    // The poses are matched by name, without building names every frame.
    private static DeviceOrientation? Pose(DeviceFaces face) => face switch
    {
        DeviceFaces.FaceDown => DeviceOrientation.FaceDown,
        DeviceFaces.FaceUp => DeviceOrientation.FaceUp,
        DeviceFaces.LandscapeLeft => DeviceOrientation.LandscapeLeft,
        DeviceFaces.LandscapeRight => DeviceOrientation.LandscapeRight,
        DeviceFaces.Portrait => DeviceOrientation.Portrait,
        DeviceFaces.PortraitUpsideDown => DeviceOrientation.PortraitUpsideDown,
        _ => null,
    };
}
