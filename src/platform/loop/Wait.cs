namespace Duskhold.Platform.Loop;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool untilEndOfFrame) => (Duration, UntilEndOfFrame) = (duration, untilEndOfFrame);

    /// <summary>Goes on after the next frame's per-frame hooks.</summary>
    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame is drawn; when already there, after the next one.</summary>
    public static Wait EndOfFrame => new(0, untilEndOfFrame: true);

    internal float Duration { get; }

    internal bool UntilEndOfFrame { get; }

    /// <summary>Goes on after that long on the engine's clock, and never within the same frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, untilEndOfFrame: false);
}
