/*
 * Checks the shape of the still models: size, triangle budget, sound faces, shading, and the fit
 * between meadow, forest and land. StandingMeshes gathers the home's levels and the scenery, and
 * Standing supplies a name, footprint and budget for each, joined to its mesh by that name.
 * AssertFacesAreSound is shared with the monster models' tests.
 */
using Duskhold.Content;
using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content;

public class ModelTests
{
    /// <summary>Scenery is drawn by the dozen, so it gets a monster's share of triangles.</summary>
    private const int SceneryBudget = 500;

    /// <summary>Picking goes by the cell under the pointer, so a model is about as tall as its square is wide, or less.</summary>
    private const float TallestShare = 1.1f;

    /// <summary>Units a rock may sink into the ground, as rocks do.</summary>
    private const float DeepestFoot = 0.5f;

    public static TheoryData<string, int, int> Standing
    {
        get
        {
            // Scenery builds a new set on each read, so adding the home's levels here does not
            // change it.
            var all = Scenery;
            for (var level = 0; level < Home.ModelledLevels; level++)
                all.Add($"Home {level}", Home.Footprint, Home.TriangleBudget);
            return all;
        }
    }

    private static TheoryData<string, int, int> Scenery => new()
    {
        { "Pine tree", Trees.Footprint, SceneryBudget },
        { "Oak tree", Trees.Footprint, SceneryBudget },
        { "Birch tree", Trees.Footprint, SceneryBudget },
        { "Boulder", Rocks.Footprint, SceneryBudget },
        { "Rock pile", Rocks.Footprint, SceneryBudget },
        { "Mossy rock", Rocks.Footprint, SceneryBudget },
    };

    [Theory]
    [MemberData(nameof(Standing))]
    public void A_model_keeps_to_its_budget_and_stands_on_the_middle_of_its_square(string name, int footprint, int budget)
    {
        // The name must match exactly one mesh, so a renamed model has to be renamed in the test
        // data as well.
        var mesh = StandingMeshes().Single(mesh => mesh.Name == name);
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);

        Assert.InRange(mesh.TriangleCount, 1, budget);
        // The four values are the distances from the origin to each side. None may be negative, so
        // the origin lies within the model, and with a footprint of 4 none may exceed 2.
        Assert.All([-min.X, max.X, -min.Z, max.Z], reach => Assert.InRange(reach, 0, footprint / 2f));
        // The middle of the bounds may be off by 15% of the footprint, which is 0.6 for a
        // footprint of 4.
        Assert.InRange(new Vector2(mesh.Bounds.Center.X, mesh.Bounds.Center.Z).Length(), 0, footprint * 0.15f);
        // A model may sink by up to half a unit but hardly float at all.
        Assert.InRange(min.Y, -DeepestFoot, 0.01f);
        Assert.InRange(max.Y, footprint * 0.25f, footprint * TallestShare);
    }

    [Fact]
    public void Every_triangle_has_area_and_a_normal_that_matches_its_face()
    {
        foreach (var mesh in StandingMeshes().Concat([Meadow.Ground, .. MeadowDressing.Tufts, .. MeadowDressing.Flowers, Surroundings.Land, Surroundings.Sea, .. Forest.Chunks]))
            AssertFacesAreSound(mesh);
    }

    /// <summary>Every triangle has area and a unit normal that stands on its face.</summary>
    internal static void AssertFacesAreSound(Mesh mesh)
    {
        // Vertices are not shared between triangles: each run of three is one face, so the span
        // moves on by three.
        for (var rest = mesh.Vertices; !rest.IsEmpty; rest = rest[3..])
        {
            var face = Vector3.Cross(rest[1].Position - rest[0].Position, rest[2].Position - rest[0].Position);
            Assert.True(face.Length() > 0, $"{mesh.Name} has a triangle without area.");
            var normal = rest[0].Normal;
            Assert.InRange(normal.Length(), 0.999f, 1.001f);
            // The absolute value accepts a normal on either side of the face. Which way it points
            // is checked separately, for closed shapes.
            Assert.True(Math.Abs(Vector3.Dot(Vector3.Normalize(face), normal)) > 0.999f, $"{mesh.Name} has a normal off its face.");
        }
    }

    [Fact]
    public void Closed_shapes_face_outwards()
    {
        // Each shape is drawn round the origin, and turned and stretched about it.
        var model = new ModelBuilder().Group(Pose.Identity.Turned(30, 40, 10).Scaled(2, 1, 3), static shapes => shapes
            .Box(Pose.At(0, -1, 0), new(2, 2, 2), Palette.Stone, bevel: 0.3f)
            .Ball(Pose.Identity, 1.5f, Palette.Stone, detail: 1, roughness: 0.2f, seed: 4)
            .Column(Pose.At(0, -1, 0), 1, 2, 7, Palette.Stone, topRadius: 0.5f)
            .Wedge(Pose.At(0, -0.3f, 0.3f), new(1, 1, 1), Palette.Stone)
            .Prism(Pose.At(0, -0.5f, 0), new(1, 1, 1), Palette.Stone));
        var mesh = model.ToMesh("Shapes", groundHeight: null);

        // The shapes surround the origin, so an outward normal points the same way as the line
        // from the origin to the triangle's middle, and their dot product is positive.
        for (var rest = mesh.Vertices; !rest.IsEmpty; rest = rest[3..])
            Assert.True(Vector3.Dot(rest[0].Normal, (rest[0].Position + rest[1].Position + rest[2].Position) / 3) > 0);
    }

    [Fact]
    public void A_box_without_a_bevel_has_twelve_triangles_and_one_with_a_bevel_forty_four()
    {
        Assert.Equal(12, new ModelBuilder().Box(Pose.Identity, Vector3.One, Palette.Stone).TriangleCount);
        // Six sides of two triangles make 12. A bevel adds two for each of the 12 edges and one
        // for each of the 8 corners: 12 + 24 + 8 = 44.
        Assert.Equal(44, new ModelBuilder().Box(Pose.Identity, Vector3.One, Palette.Stone, bevel: 0.1f).TriangleCount);
    }

    [Fact]
    public void Colours_darken_towards_the_ground_only_where_asked()
    {
        // The post is white, so its red channel is the shading factor itself.
        var post = new ModelBuilder().Column(Pose.Identity, 0.5f, 4, 4, Color.White);
        var (shaded, plain) = (post.ToMesh("Shaded"), new ModelBuilder().Column(Pose.Identity, 0.5f, 4, 4, Color.White).ToMesh("Plain", null));

        // The brightest vertex at the foot must already be darkened, while the darkest at the top
        // must be untouched.
        var foot = shaded.Vertices.ToArray().Where(static vertex => vertex.Position.Y == 0).Max(static vertex => vertex.Color.R);
        var top = shaded.Vertices.ToArray().Where(static vertex => vertex.Position.Y == 4).Min(static vertex => vertex.Color.R);
        Assert.InRange(foot, 0.5f, 0.8f);
        Assert.Equal(1, top);
        Assert.All(plain.Vertices.ToArray(), static vertex => Assert.Equal(Color.White, vertex.Color));
    }

    [Fact]
    public void The_meadow_is_level_over_the_buildable_square_and_the_forest_stays_off_it()
    {
        // Drops the vertices below ground level. As the highest point is 0, those left lie exactly
        // at 0 and outline the level part, whose corner is at the origin.
        var top = Meadow.Ground.Vertices.ToArray().Where(static vertex => vertex.Position.Y >= 0).Select(static vertex => vertex.Position).ToList();
        Assert.Equal(0, Meadow.Ground.Bounds.Max.Y);
        Assert.Equal((0, 0, Meadow.Size, Meadow.Size), (top.Min(p => p.X), top.Min(p => p.Z), top.Max(p => p.X), top.Max(p => p.Z)));
        Assert.All(Forest.Chunks, static chunk => Assert.All(chunk.Vertices.ToArray(),
            static vertex => Assert.True(Forest.DistanceFromMeadow(vertex.Position.X, vertex.Position.Z) > 2)));
        Assert.True(Surroundings.Land.Bounds.Size.X > Meadow.Size + 2 * 100);
    }

    [Fact]
    public void Every_level_of_the_home_has_a_model_of_its_own()
    {
        var levels = Enumerable.Range(0, scforge.Levels).Select(Home.Level).ToList();

        // The gameplay code and the models each keep their own number of levels, so adding one
        // means changing both.
        Assert.Equal(scforge.Levels, Home.ModelledLevels);
        Assert.Equal(scforge.Levels, levels.Distinct().Count());
    }

    private static IEnumerable<Mesh> StandingMeshes() =>
        [.. Enumerable.Range(0, Home.ModelledLevels).Select(Home.Level), Trees.Pine, Trees.Oak, Trees.Birch, Rocks.Boulder, Rocks.Pile, Rocks.Mossy];
}
