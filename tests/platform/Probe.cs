/*
 * Appends a line to a list for each hook that the platform calls on it, so a test can compare the
 * order of calls. Several probes may share one list, where the prefix tells them apart.
 */
namespace Duskhold.Tests.Platform;

/// <summary>Writes each hook that reaches it into a list.</summary>
internal sealed class Probe(List<string> trace, string prefix = "") : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so "frame" stands before anything the callback adds to the list.
        EachFrame?.Invoke();
    }

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// InputTests filters on "pointer" and cuts the word and its space off by length, so this
    /// wording must stay.
    /// </summary>
    protected override void OnPointer(PointerMoment moment) => Note($"pointer {moment}");

    protected override void OnTrigger(ContactPhase phase, Collider other) => Note($"contact trigger {phase}");

    protected override void OnCollision2D(ContactPhase phase, Collision2D collision) => Note($"contact flat {phase}");

    private void Note(string hook) => trace.Add(prefix + hook);
}
