namespace Duskhold.Platform.Loop;

/// <summary>The engine's clock, in seconds. Nothing in the game can stop it.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall cannot skip part of a fight.</summary>
    public const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double fixedTime;

    /// <summary>The length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta { get; private set; }

    /// <summary>Time since launch.</summary>
    public static float Now => (float)Precise;

    public static int FrameCount { get; private set; }

    internal static double Precise { get; private set; }

    internal static void BeginFrame(float elapsed)
    {
        Delta = frameDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Precise += frameDelta;
        FrameCount++;
    }

    /// <summary>False when the fixed steps have caught up with the frame.</summary>
    internal static bool BeginFixedStep()
    {
        var due = fixedTime + FixedStep <= Precise;
        if (due)
            fixedTime += FixedStep;
        Delta = due ? FixedStep : frameDelta;
        return due;
    }
}
