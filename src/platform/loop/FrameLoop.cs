namespace Duskhold.Platform.Loop;

/// <summary>Runs the game one frame at a time. The host, be it the window or a test, decides when.</summary>
public static class FrameLoop
{
    /// <summary>Raised once when the game is closing, before the components hear of it.</summary>
    public static event Action? Quitting;

    /// <summary>False stands for a design tool's editing mode, in which nothing is played.</summary>
    public static bool IsPlaying { get; set; } = true;

    /// <summary>Set while the screen is covered: the host may then run many frames for each one it draws.</summary>
    public static bool Hurry { get; set; }

    /// <summary>Runs one frame that took the given real seconds.</summary>
    public static void Step(float elapsed, Action? draw = null)
    {
        Time.BeginFrame(elapsed);
        Input.BeginFrame();
        HookWalks.StartPending();

        while (Time.BeginFixedStep())
        {
            HookWalks.Walk(Hooks.FixedStep);
            Contacts.Notify();
        }

        Log.Guard(InterfacePointer.Notify);
        WorldPointer.Notify();

        // What a click has just created or shown takes part in this very frame.
        HookWalks.StartPending();
        HookWalks.Walk(Hooks.Frame);
        Scheduler.ResumeTimed();
        HookWalks.Walk(Hooks.Animate);
        HookWalks.Walk(Hooks.LateFrame);

        Camera.Main?.Object.Notify(Hooks.BeforeRender, Hooks.BeforeRender, static (component, hook) => component.Run(hook));
        Canvas.LayOutAll();
        draw?.Invoke();

        Scheduler.ResumeAtEndOfFrame();
        PlatformObject.DestroyDoomed();
        Log.Guard(Scenes.LoadRequested);
        ComponentList.SweepUntidy();
    }

    /// <summary>Tells the game that it is closing, so that it can store what it must.</summary>
    public static void Quit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        HookWalks.Walk(Hooks.Quit);
    }

    /// <summary>A delayed call that belongs to no component.</summary>
    public static Routine CallAfterMilliseconds(int milliseconds, Action action) =>
        Scheduler.CallAfter(null, milliseconds / 1000f, action);
}
