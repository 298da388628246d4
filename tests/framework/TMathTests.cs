/*
 * Checks the TMath helpers for rounding, stepping, random samples around a pivot, segment crossing
 * and box overlap. Tests that create scene objects or draw random numbers run inside Launch.Bare;
 * the plain arithmetic runs without it. Random results are tested by range over many draws, or
 * exactly by seeding RandomGenerator alike before two runs. DrawAfter and DrawAfterPairs turn the
 * position in the random sequence into a comparable number, which reveals how many draws a helper
 * took.
 */
using Kestrum.Simpls;
using static Kestrum.Simpls.TMath;

namespace Duskhold.Tests.Framework;

public class TMathTests
{
    private const int Samples = 500;

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(2.4999f, 2)]
    [InlineData(2.5001f, 3)]
    public void Halfway_values_round_to_the_even_integer(float value, int rounded) => Assert.Equal(rounded, ToInt(value));

    [Theory]
    [InlineData(0, 10, 3, 3)]
    [InlineData(0, -10, 3, -3)]
    [InlineData(0, 2, 3, 2)]
    [InlineData(5, 5, 0, 5)]
    public void A_value_steps_towards_its_target_and_lands_on_it(float current, float target, float step, float reached) =>
        Assert.Equal(reached, MoveTowards(current, target, step));

    /// <summary>
    /// Only the named components take the value; Sides.none and an undefined value such as 9 return
    /// the vector unchanged.
    /// </summary>
    [Theory]
    [InlineData(Sides.Y, 0, 1, 0, 3)]
    [InlineData(Sides.X_Z, 7, 7, 2, 7)]
    [InlineData(Sides.X_Y, 7, 7, 7, 3)]
    [InlineData(Sides.Y_Z, 7, 1, 7, 7)]
    [InlineData(Sides.none, 7, 1, 2, 3)]
    [InlineData((Sides)9, 7, 1, 2, 3)]
    public void The_named_sides_take_the_value(Sides sides, float value, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), SetVector3(new Vector3(1, 2, 3), sides, value));

    [Fact]
    public void An_objects_position_is_read_locally_or_in_the_world_and_a_missing_one_gives_zero() => Launch.Bare(static stage =>
    {
        var child = new SceneObject("Child").At(1, 2, 3);
        var parent = new SceneObject("Parent").At(10, 0, 0).Holding(child);
        // Set again after parenting, so the local position is (1, 2, 3) whatever the attaching
        // did. The world position is then (11, 2, 3), and SetVector3 only returns a changed copy:
        // the child is later found where it was.
        child.Transform.LocalPosition = new(1, 2, 3);

        Assert.Equal(new Vector3(11, 0, 3), SetVector3(child, Sides.Y));
        Assert.Equal(new Vector3(1, 5, 3), SetVector3(child.Transform, Sides.Y, isLocal: true, ValueForIgnoredSide: 5));
        Assert.Equal(new Vector3(11, 2, 3), child.Transform.Position);

        parent.Destroy();
        stage.Frames();
        stage.ExpectError("Object is null");
        Assert.Equal(Vector3.Zero, SetVector3(child, Sides.Y));
    });

    [Fact]
    public void Shell_samples_keep_the_ignored_axes_flat_and_lie_between_the_radius_and_a_seed_beyond() => Launch.Bare(static _ =>
    {
        for (var i = 0; i < Samples; i++)
        {
            // The slack allowed above the radius grows with the axes left free: 0.1 for one,
            // 0.1415 for two and 0.1733 for three, about 0.1 times the square root of their
            // number. With 10 and 50 the distance from the pivot starts at 10 and may reach 60
            // plus that slack.
            var ring = Vector3SphereExsampl(5, Sides.Y);
            Assert.Equal(0, ring.Y);
            Assert.InRange(ring.Length(), 5, 5.1415f);

            var axis = Vector3SphereExsampl(5, Sides.X_Y);
            Assert.Equal((0, 0), (axis.X, axis.Y));
            Assert.InRange(MathF.Abs(axis.Z), 5, 5.1f);

            Assert.InRange(Vector3SphereExsampl(0).Length(), 0, 0.1733f);

            var teleport = Vector3SphereExsampl(10, 50, new Vector3(62, 0, 62), Sides.Y);
            Assert.Equal(0, teleport.Y);
            Assert.InRange(Vector3.Distance(teleport, new(62, 0, 62)), 10, 60.1415f);
        }
    });

    [Fact]
    public void A_flat_shell_sample_is_moved_by_the_pivots_x_and_y_alone() => Launch.Bare(static _ =>
    {
        // Equal seeds give both calls the same draws, so the pivot is the only difference. Its z
        // of 300 must not show in the result.
        RandomGenerator.Seed(3);
        var unmoved = Vector2SphereExsampl(5, 1);
        RandomGenerator.Seed(3);
        var moved = Vector2SphereExsampl(5, 1, new Vector3(100, 200, 300));

        Assert.Equal(unmoved + new Vector2(100, 200), moved);
        Assert.InRange(unmoved.Length(), 0, 6.1415f);
    });

    [Fact]
    public void Signed_magnitudes_lie_on_either_side_of_the_pivot() => Launch.Bare(static _ =>
    {
        var seen = new HashSet<bool>();
        for (var i = 0; i < Samples; i++)
        {
            var sample = Vector4Exsampl(2, 1, new Vector4(10));
            var flat = Vector2Exsampl(2, 1, new Vector2(10));
            foreach (var component in new[] { sample.X, sample.Y, sample.Z, sample.W, flat.X, flat.Y })
            {
                // Each component is the pivot plus or minus 1 to 2, so from 10 it falls in 8 to 9
                // or 11 to 12 and not between. The set collects the side of each one, and a count
                // of 2 proves that both signs occurred.
                Assert.True(component is >= 8 and <= 9 or >= 11 and <= 12, $"{component} is not 1 to 2 from 10");
                seen.Add(component > 10);
            }

            Assert.Equal((0, 0), (flat.Z, flat.W));
            Assert.Equal(0, Vector3Exsampl(2, 1, new Vector3(10)).W);
            Assert.InRange(Vector2Exsampl(2, 1).Length(), MathF.Sqrt(2), MathF.Sqrt(8));
        }

        Assert.Equal(2, seen.Count);
    });

    [Fact]
    public void Each_signed_component_takes_two_draws_and_the_3d_form_draws_four_components() => Launch.Bare(static _ =>
    {
        // The next number after equal seeding depends on how many draws came before, so equality
        // means equal use of the sequence. Vector3Exsampl takes four pairs without a pivot but
        // three with one; a change here would shift later results under the same seed.
        Assert.Equal(DrawAfterPairs(4), DrawAfter(static () => Vector3Exsampl(2, 1)));
        Assert.Equal(DrawAfterPairs(2), DrawAfter(static () => Vector2Exsampl(2, 1)));
        Assert.Equal(DrawAfterPairs(3), DrawAfter(static () => Vector3Exsampl(2, 1, Vector3.One)));
    });

    [Fact]
    public void Box_samples_stay_within_reach_of_their_pivot() => Launch.Bare(static _ =>
    {
        for (var i = 0; i < Samples; i++)
        {
            var wide = Vector3Exsampl();
            Assert.All(new[] { wide.X, wide.Y, wide.Z }, static c => Assert.True(float.IsInteger(c) && c is >= -1000 and <= 999));
            Assert.InRange(Vector3.Distance(Vector3Exsampl(-2, new Vector3(5)), new(5)), 0, MathF.Sqrt(12));
            var box = Vector4Random(new Vector4(1, 2, 3, 4), new Vector4(2, 3, 4, 5));
            Assert.Equal(Vector4.Clamp(box, new(1, 2, 3, 4), new(2, 3, 4, 5)), box);
        }
    });

    /// <summary>
    /// The third case meets the other segment exactly at its end (2, 0) and does not count; in the
    /// fourth the lines meet at (3, 3), beyond the first segment, and the fifth pair is parallel.
    /// On a miss the out point is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true, 1, 1)]
    [InlineData(0, 0, 2, 0, 1, -1, 1, 1, true, 1, 0)]
    [InlineData(0, 0, 2, 0, 2, -1, 2, 1, false, 0, 0)]
    [InlineData(0, 0, 2, 2, 3, 3, 4, 2, false, 0, 0)]
    [InlineData(0, 0, 2, 2, 1, 0, 3, 2, false, 0, 0)]
    public void Segments_cross_only_strictly_inside_both(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool crosses, float x, float y)
    {
        Assert.Equal(crosses, lineLineIntersection(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy), out var at));
        Assert.Equal(new Vector2(x, y), at);
    }

    [Fact]
    public void Boxes_intersect_when_they_overlap_and_not_when_they_only_touch() => Launch.Bare(static _ =>
    {
        var origin = new SceneObject("Origin").Transform;
        var near = new SceneObject("Near").At(0.9f, 0, 0).Transform;
        var touching = new SceneObject("Touching").At(1, 0, 0).Transform;
        // Half the height is 1.1, so the box spans y 0.4 to 2.6 and overlaps the unit box at the
        // origin, which ends at 0.5. Without its scale it would start at 1 and miss.
        var tall = new SceneObject("Tall").At(0, 1.5f, 0).Scaled(1, 2.2f, 1).Transform;

        Assert.Equal((true, false, true), (
            CheckIsTwoElementIntersection(origin, near),
            CheckIsTwoElementIntersection(origin, touching),
            CheckIsTwoElementIntersection(origin, tall)));
    });

    [Fact]
    public void Boxes_of_a_destroyed_transform_are_not_compared() => Launch.Bare(static _ =>
    {
        var live = new SceneObject("Live").Transform;
        var gone = new SceneObject("Gone").Transform;
        gone.Object.DestroyNow();

        Assert.Throws<DestroyedObjectException>(() => CheckIsTwoElementIntersection(live, gone));
        Assert.Throws<DestroyedObjectException>(() => CheckIsTwoElementIntersection(gone, live));
        Assert.Throws<NullReferenceException>(() => CheckIsTwoElementIntersection(live, null!));
    });

    private static int DrawAfter(Action draws)
    {
        RandomGenerator.Seed(7);
        draws();
        return RandomGenerator.Int(0, int.MaxValue);
    }

    private static int DrawAfterPairs(int pairs) => DrawAfter(() =>
    {
        for (var i = 0; i < pairs; i++)
            (_, _) = (RandomGenerator.Float(0, 1), RandomGenerator.Int(0, 100));
    });
}
