/*
 * Passes the four kinds of physics contact, trigger and collision in 3D and 2D, on to the box's
 * contact blocks. Each override has Notification turn the phase into the flag of its own kind,
 * then gives Touched the other object's tag, the contact and a selector for the callback list of
 * that contact type. Touched invokes that list on each block that answers.
 */
namespace Kestrum.Behaviours;

// Contacts reach the contact blocks whose filter holds the notification and whose tags list the other object's tag.
public sealed partial class EventBox
{
    protected override void OnTrigger(ContactPhase phase, Collider other) =>
        Touched(Notification(phase, physicFiller.OnTrigerEnter, physicFiller.OnTrigerStay, physicFiller.OnTrigerExit),
            other.Object.Tag, other, static block => block.EventColider);

    protected override void OnTrigger2D(ContactPhase phase, Collider2D other) =>
        Touched(Notification(phase, physicFiller.OnTrigerEnter2D, physicFiller.OnTrigerStay2D, physicFiller.OnTrigerExit2D),
            other.Object.Tag, other, static block => block.EventColider2D);

    protected override void OnCollision(ContactPhase phase, Collision collision) =>
        Touched(Notification(phase, physicFiller.OnCollEnter, physicFiller.OnCollStay, physicFiller.OnCollExit),
            collision.Other.Object.Tag, collision, static block => block.EventCollision);

    protected override void OnCollision2D(ContactPhase phase, Collision2D collision) =>
        Touched(Notification(phase, physicFiller.OnCollEnter2D, physicFiller.OnCollStay2D, physicFiller.OnCollExit2D),
            collision.Other.Object.Tag, collision, static block => block.EventCollision2D);

    /// <summary>
    /// A phase other than Enter and Stay counts as an exit.
    /// </summary>
    private static physicFiller Notification(ContactPhase phase, physicFiller enter, physicFiller stay, physicFiller exit) =>
        phase switch
        {
            ContactPhase.Enter => enter,
            ContactPhase.Stay => stay,
            _ => exit,
        };

    private void Touched<TContact>(
        physicFiller notification, string otherTag, TContact contact, Func<SystemOnPhiscs, CallbackList<TContact>> typedEvent)
    {
        if (!_physicFiller)
            return;

        foreach (var block in _physicBox)
        {
            // More than one block may answer the same contact, and they run in list order. The
            // list is invoked directly and not through RunBlock, so this run does not count
            // towards the limits on nested and total block runs.
            if (block.Answers(notification, otherTag))
                typedEvent(block).Invoke(contact);
        }
    }
}
