/*
 * Holds components until their start hook has run and walks one component list for each listed
 * stage. In a frame, FrameLoop empties the start queue before the fixed steps and again before the
 * frame hook. A hook without a list here, such as BeforeRender, cannot be walked.
 */
namespace Duskhold.Platform.Loop;

/// <summary>The components that wait for their start hook, and those that take part in each stage of a frame.</summary>
internal static class HookWalks
{
    private static readonly Queue<Component> Starting = new();

    private static readonly Dictionary<Hooks, ComponentList> Stages = new()
    {
        [Hooks.FixedStep] = new(),
        [Hooks.Frame] = new(),
        [Hooks.Animate] = new(),
        [Hooks.LateFrame] = new(),
        [Hooks.Quit] = new(),
    };

    public static IEnumerable<ComponentList> ListsFor(Hooks hooks)
    {
        foreach (var (hook, list) in Stages)
        {
            if (hooks.HasFlag(hook))
                yield return list;
        }
    }

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    public static void StartPending()
    {
        while (Starting.TryDequeue(out var component))
            component.StartIfLive();
    }

    public static void Walk(Hooks hook)
    {
        var components = Stages[hook];
        // The count is read once, so a component that a hook appends waits for the next walk.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (component.IsTicking)
                component.Run(hook);
        }
    }
}
