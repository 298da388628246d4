namespace Kestrum.Behaviours;

/// <summary>
/// Turns touches on circles around its object, the device's pose and shakes of the device into callback lists
/// ("mobile event box"). It acts from its own frames; designers may arm shake rules by id.
/// </summary>
public sealed partial class MobilEventBox : Component
{
    /// <summary>The shape a design tool draws the circles with.</summary>
    public Mesh? SphereMesh2d;

    /// <summary>Which sections a design tool shows.</summary>
    public UesMobilEvent UsingEvent;

    /// <summary>Lets a design tool draw the circles; the touch rules run either way.</summary>
    public bool UesTouchEvent;
    public List<TouchEvent> touchEvents = [];

    /// <summary>Switches the gyroscope on at start and lets the shake windows run.</summary>
    public bool UesGyroscope;
    public List<GyroscopeEvent> GyroscopeEvents = [];

    /// <summary>Previews of the six poses for a design tool.</summary>
    public Sprite? FaceDownWiwer, FaceUpWiwer, LandscapeLeftWiwer, LandscapeRightWiwer, PortraitWiwer, PortraitUpsideDownWiwer;

    /// <summary>Arms the shake windows of every orientation rule with that id, for good.</summary>
    public void _StartGyroscopeEvent(string ID)
    {
        foreach (var rule in GyroscopeEvents)
            rule.LetsCheakTesting |= rule.ID == ID;
    }

    protected override void OnStart()
    {
        if (UesGyroscope && GyroscopeEvents.Count > 0)
            Input.GyroscopeEnabled = true;
    }

    protected override void OnFrame()
    {
        InputTester();
        foreach (var rule in GyroscopeEvents)
            rule.Callmee();
        TestSheking();
    }
}
