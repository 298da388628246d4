/*
 * Tests which colliders meet and what a ray reports. Probe components write their callbacks into a
 * shared list, which is filtered down to the contact lines.
 */
namespace Duskhold.Tests.Platform;

public class ContactTests
{
    [Fact]
    public void A_body_crossing_a_turned_trigger_enters_stays_and_exits() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        new SceneObject("Beam").With(new BoxCollider { IsTrigger = true }, new Probe(trace)).Turned(0, 45, 0).Scaled(1, 1, 20);
        new SceneObject("Rock without a body").With(new BoxCollider());
        var walker = new SceneObject("Walker").With(new RigidBody(), new BoxCollider());
        // One frame then equals one physics step, so each placement below is tested once.
        stage.FrameLength = Time.FixedStep;

        // The first place is inside the beam's bounds, but beside the beam.
        foreach (var x in new[] { -5, 5, 5, 9 })
        {
            walker.At(x, 0, 5);
            stage.Frames();
        }

        Assert.Equal(["contact trigger Enter", "contact trigger Stay", "contact trigger Exit"], ContactsIn(trace));
    });

    [Fact]
    public void Flat_colliders_meet_at_any_depth_and_ignore_solid_ones() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        new SceneObject("Disc").With(new RigidBody2D(), new CircleCollider2D(), new Probe(trace));
        // The plate is 0.9 to the side and 50 deeper; only the sideways distance matters for flat
        // shapes.
        new SceneObject("Plate").With(new BoxCollider2D()).At(0.9f, 0, 50);
        new SceneObject("Solid").With(new RigidBody(), new BoxCollider { IsTrigger = true });

        stage.Frames(2);

        Assert.Equal(["contact flat Enter"], ContactsIn(trace));
    });

    [Fact]
    public void A_ray_lists_what_it_enters_within_reach_nearest_first() => Launch.Bare(static _ =>
    {
        new SceneObject("Box").With(new BoxCollider()).At(0, 0, 9);
        new SceneObject("Ball").With(new SphereCollider()).At(0, 0, 5).Scaled(2);
        new SceneObject("Behind").With(new BoxCollider()).At(0, 0, -5);
        new SceneObject("Too far").With(new BoxCollider()).At(0, 0, 50);
        List<RayHit> hits = [];

        Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 20, hits);

        // The ball's radius is doubled to 1, so it is hit at 5 - 1 = 4, and the box at 9 - 0.5 =
        // 8.5. The box was created first, so the order comes from distance.
        Assert.Equal([("Ball", 4f), ("Box", 8.5f)], hits.Select(static hit => (hit.Collider.Name, hit.Distance)));
    });

    private static IEnumerable<string> ContactsIn(List<string> trace) => trace.Where(static line => line.Contains("contact"));
}
