namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// The ground of a play scene: a press and release on it that neither travels far nor lasts long, and touches no
/// interface, is a tap and fires <see cref="OnUp"/>.
/// </summary>
public sealed class RK_Lend : Component
{
    private static RK_Lend? W_;

    /// <summary>Largest pointer travel, in screen pixels, that still counts as a tap.</summary>
    public float ofsetMax = 30;

    /// <summary>Longest press, in seconds, that still counts as a tap.</summary>
    public float TimeMinn = 10;

    /// <summary>Screen position of the press.</summary>
    public Vector3 vector;

    /// <summary>The current press is no longer a tap.</summary>
    public bool attmen;

    /// <summary>Seconds left before the press stops being a tap.</summary>
    public float ddd;

    /// <summary>Fired on a tap.</summary>
    public CallbackList OnUp = new();

    /// <summary>The current press started on the ground, not on the interface.</summary>
    public bool Downded;

    /// <summary>The scene's ground, found again when the cached one has gone with its scene.</summary>
    public static RK_Lend? W => SceneLookup.Refind(ref W_);

    /// <summary>An interface element lies under the pointer.</summary>
    public static bool IsPointerOverInterface() => InterfacePointer.WidgetAt(Input.PointerPosition) is not null;

    protected override void OnPointer(PointerMoment moment)
    {
        switch (moment)
        {
            case PointerMoment.Pressed: Press(); break;
            case PointerMoment.Held: Hold(); break;
            case PointerMoment.Released: Release(); break;
        }
    }

    private void Press()
    {
        Downded = !IsPointerOverInterface();
        if (!Downded)
            return;

        (vector, attmen, ddd) = (Simple_Touch.mousePosition(0), false, TimeMinn);
    }

    private void Hold()
    {
        if (!Downded)
            return;

        ddd -= Time.Delta;
        if (Vector3.Distance(vector, Simple_Touch.mousePosition(0)) > ofsetMax || ddd < 0)
            attmen = true;
    }

    private void Release()
    {
        if (!IsPointerOverInterface() && Downded && !attmen)
            OnUp.Invoke();
    }
}
