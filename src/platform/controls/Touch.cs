namespace Duskhold.Platform.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen, or the mouse while its left button is down. The position is in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>The finger id of the mouse. Hosts give real fingers other ids.</summary>
    public const int Mouse = 0;

    /// <summary>This is the touch's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
