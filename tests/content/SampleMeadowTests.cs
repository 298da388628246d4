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

        List<(int X, int Z, int Size)> taken = [(64 - Home.Footprint / 2, 64 - Home.Footprint / 2, Home.Footprint)];
        foreach (var (x, z, _) in SampleMeadow.Scenery)
        {
            Assert.InRange(x, 0, Meadow.Size - Trees.Footprint);
            Assert.InRange(z, 0, Meadow.Size - Trees.Footprint);
            Assert.DoesNotContain(taken, other => x < other.X + other.Size && other.X < x + Trees.Footprint
                && z < other.Z + other.Size && other.Z < z + Trees.Footprint);
            taken.Add((x, z, Trees.Footprint));
        }

        Assert.InRange(SampleMeadow.Scenery.Length, 10, 16);
        Assert.Equal(SampleMeadow.Scenery.Length + 1, root.Transform.ChildCount - 2);
    });
}
