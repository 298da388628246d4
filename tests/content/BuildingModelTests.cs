/*
 * Checks the building meshes that Buildings hands out, and the placement marks of BuildCursor, by
 * measuring their geometry. Most tests run once per item or footprint and loop over the tiers,
 * comparing bounds or vertices with half the footprint, since a building is centred on its square.
 * The template test instead instantiates objects on a bare stage and looks at their children.
 */
using Duskhold.Content.Models;

namespace Duskhold.Tests.Content;

public class BuildingModelTests
{
    /// <summary>Picking goes by the cell under the pointer, so a building is about as tall as its square is wide, or less.</summary>
    private const float TallestShare = 1.1f;

    /// <summary>Units a part may stray past its square's edge or below the ground, as rounding does.</summary>
    private const float Slack = 0.01f;

    private static readonly int[] Tiers = [0, 1, 2, 3];

    public static TheoryData<string> ItemIds => [.. Buildings.ItemIds];

    [Theory]
    [MemberData(nameof(ItemIds))]
    public void A_building_keeps_to_its_budget_and_its_square_at_every_tier(string itemId)
    {
        var half = Buildings.Footprint(itemId) / 2f;
        foreach (var tier in Tiers)
        {
            var parts = Buildings.Parts(itemId, tier);
            // The budget covers all parts of a tier together, joins included; the lower limit of 1
            // fails an empty model.
            Assert.InRange(parts.Sum(static part => part.Mesh.TriangleCount), 1, Buildings.TriangleBudget(itemId));
            foreach (var part in parts)
            {
                ModelTests.AssertFacesAreSound(part.Mesh);
                // Mesh bounds are relative to the part, so its position is added before comparing
                // with the square.
                var (min, max) = (part.Mesh.Bounds.Min + part.Position, part.Mesh.Bounds.Max + part.Position);
                // Negating the minimums turns all four into distances outwards from the centre, so
                // one limit serves each side: with a footprint of 3, x from -1.5 to 1 gives
                // reaches of 1.5 and 1.
                Assert.All([-min.X, max.X, -min.Z, max.Z], reach => Assert.InRange(reach, -half, half + Slack));
                Assert.InRange(min.Y, -Slack, max.Y);
                Assert.InRange(max.Y, 0, 2 * half * TallestShare);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ItemIds))]
    public void Each_tier_of_a_building_has_a_shape_of_its_own(string itemId)
    {
        // A shape is its triangle count and bounds, so tiers that differ only in colour count as
        // the same and fail.
        var shapes = Tiers.Select(tier => Buildings.Parts(itemId, tier).Single(static part => part.Name == BuildingPart.Body).Mesh)
            .Select(static body => (body.TriangleCount, body.Bounds));
        Assert.Equal(Tiers.Length, shapes.Distinct().Count());
    }

    [Theory]
    [InlineData("Crossbow Tower")]
    [InlineData("Caanon Tower")]
    public void A_towers_head_stays_over_its_square_whichever_way_it_turns(string itemId)
    {
        foreach (var tier in Tiers)
        {
            var head = Buildings.Parts(itemId, tier).Single(static part => part.Name == BuildingPart.Head);
            var reach = head.Mesh.Vertices.ToArray().Max(static vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length());
            // A turning head sweeps a circle about its own position, so its radius and that
            // position's offset add up: 1.2 and 0.2 reach 1.4, within the 1.5 of a footprint of 3.
            Assert.InRange(reach + new Vector2(head.Position.X, head.Position.Z).Length(), 0, Buildings.Footprint(itemId) / 2f);
            Assert.InRange(head.Mesh.Bounds.Min.Y, -Slack, 1);
        }
    }

    [Theory]
    [InlineData("Wood wall")]
    [InlineData("Stone wall")]
    [InlineData("Diamond wall")]
    public void A_wall_join_runs_from_the_post_to_the_edge_on_its_own_side(string itemId)
    {
        var half = Buildings.Footprint(itemId) / 2f;
        ReadOnlySpan<(string Side, Vector3 Out)> sides =
            [(BuildingPart.Right, Vector3.UnitX), (BuildingPart.Left, -Vector3.UnitX), (BuildingPart.Up, Vector3.UnitZ), (BuildingPart.Down, -Vector3.UnitZ)];
        foreach (var tier in Tiers)
        {
            var parts = Buildings.Parts(itemId, tier);
            foreach (var (side, outwards) in sides)
            {
                var join = parts.Single(part => part.Name == side).Mesh.Vertices.ToArray();
                var along = join.Select(vertex => Vector3.Dot(vertex.Position, outwards)).ToArray();
                // Swapping X and Z gives the level axis at right angles to the join; its sign is
                // irrelevant, as the larger of both sides is checked below.
                var across = join.Select(vertex => Vector3.Dot(vertex.Position, new Vector3(outwards.Z, 0, outwards.X))).ToArray();
                // A positive minimum keeps the whole join on its own side of the centre.
                Assert.InRange(along.Min(), 0.05f, 0.6f);
                Assert.Equal(half, along.Max(), 0.01f);
                Assert.InRange(Math.Max(-across.Min(), across.Max()), 0, 0.6f);
            }
        }
    }

    [Fact]
    public void A_building_template_holds_its_parts_by_name_with_the_joins_hidden() => Launch.Bare(static stage =>
    {
        var wall = Buildings.Template("Stone wall", 2).Instantiate();
        var flower = Buildings.Template("Flower", 0).Instantiate();
        stage.Frames();

        var pieces = wall.Transform.Children.Select(static child => (child.Object.Name, child.Object.ActiveSelf));
        // The order of the children is compared too, and it differs from the order of sides in the
        // join test.
        Assert.Equal([("Body", true), ("Right", false), ("Up", false), ("Left", false), ("Down", false)], pieces);
        var coin = Assert.Single(flower.Transform.Children, static child => child.Object.Name == BuildingPart.Coin);
        Assert.Equal(FlowerFarm.CoinPlace, coin.LocalPosition);
        // Same instance, not equal content: the template must share the mesh that Parts returns,
        // with the coin at index 1.
        Assert.Same(Buildings.Parts("Flower", 0)[1].Mesh, coin.Object.Require<MeshRenderer>().Mesh);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(14)]
    public void The_placement_mark_covers_the_square_and_refuses_by_its_pattern_as_well_as_its_colour(int footprint)
    {
        var (allowed, refused) = (BuildCursor.Mark(footprint, allowed: true), BuildCursor.Mark(footprint, allowed: false));
        foreach (var mark in (Mesh[])[allowed, refused])
        {
            ModelTests.AssertFacesAreSound(mark);
            // Compared without slack; a footprint of 3 must start at exactly -1.5 on both axes.
            Assert.Equal(new Vector2(-footprint / 2f), new Vector2(mark.Bounds.Min.X, mark.Bounds.Min.Z));
            Assert.Equal(new Vector2(footprint / 2f), new Vector2(mark.Bounds.Max.X, mark.Bounds.Max.Z));
            Assert.InRange(mark.Bounds.Size.Y, 0.01f, 0.5f);
        }

        // Recolouring alone would leave the counts equal, so a difference shows that the shapes
        // differ.
        Assert.NotEqual(allowed.TriangleCount, refused.TriangleCount);
    }
}
