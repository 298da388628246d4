/*
 * Builds the sample meadow on a bare stage and checks its layout: the home in the middle, scenery
 * on cells of its own, and grass kept out of the yard. Both tests work from the numbers the
 * content itself declares, so they follow a change of footprint or scenery.
 */
using Duskhold.Content;
using Duskhold.Content.Models;

namespace Duskhold.Tests.Content;

public class SampleMeadowTests
{
    [Fact]
    public void The_sample_meadow_puts_the_home_in_the_middle_and_the_scenery_on_free_cells_around_it() => Launch.Bare(static stage =>
    {
        var root = SampleMeadow.Build();
        stage.Frames();

        var home = Assert.Single(root.Transform.Children, static child => child.Object.Name == "Home");
        Assert.Equal(new Vector3(64, 0, 64), home.Position);
        Assert.Single(Scenes.FindAll<Lighting>());
        Assert.Empty(Scenes.FindAll<Camera>());

        // Squares are kept as lowest corner and size. The home is centred on 64, so its corner
        // lies half a footprint below.
        List<(int X, int Z, int Size)> taken = [(64 - Home.Footprint / 2, 64 - Home.Footprint / 2, Home.Footprint)];
        foreach (var (x, z, _) in SampleMeadow.Scenery)
        {
            Assert.InRange(x, 0, Meadow.Size - Trees.Footprint);
            Assert.InRange(z, 0, Meadow.Size - Trees.Footprint);
            // Two squares overlap only if they do so along both x and z; sharing an edge is
            // allowed.
            Assert.DoesNotContain(taken, other => x < other.X + other.Size && other.X < x + Trees.Footprint
                && z < other.Z + other.Size && other.Z < z + Trees.Footprint);
            taken.Add((x, z, Trees.Footprint));
        }

        Assert.InRange(SampleMeadow.Scenery.Count, 10, 16);
        Assert.Equal(SampleMeadow.Scenery.Count, Scenes.FindAll<MeshRenderer>().Count(static renderer =>
            Trees.All.Concat(Rocks.All).Any(model => model.Name == renderer.Object.Name)));
    });

    [Fact]
    public void No_clump_of_grass_or_flowers_pokes_through_the_home_yard() => Launch.Bare(static stage =>
    {
        var dressing = SampleMeadow.Build().Transform.Find("Dressing")!;
        var clear = Home.Footprint / 2f + MeadowDressing.ClumpRadius;

        // At most one less than the full count, so the yard must have displaced at least one
        // clump.
        Assert.InRange(dressing.ChildCount, 150, MeadowDressing.Clumps.Count - 1);
        Assert.All(dressing.Children, clump => Assert.True(
            Math.Max(Math.Abs(clump.Position.X - 64), Math.Abs(clump.Position.Z - 64)) >= clear, $"{clump.Position}"));
    });
}
