using Duskhold.Content.Models;
using Duskhold.Content.Table;

namespace Duskhold.Tests.Content;

public class MonsterModelTests
{
    /// <summary>Picking goes by the cell under the pointer, so a monster is as tall as its square is wide, or less.</summary>
    private const float TallestShare = 1.1f;

    /// <summary>
    /// How far a swinging limb may reach, as a share of half the square: a blow lands a little into the next cell, where
    /// what it strikes stands.
    /// </summary>
    private const float SwingShare = 1.35f;

    /// <summary>Units a foot may dip into the ground as it rolls through a step.</summary>
    private const float DeepestFoot = 0.08f;

    public static TheoryData<string> Kinds => [.. Monsters.All.Select(static kind => kind.Id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_has_a_model_within_budget_standing_on_its_square(string id)
    {
        var model = MonsterModels.Named(id)!;
        var bounds = PartBounds(model.Template.Prototype);
        var half = model.Footprint / 2f;

        Assert.InRange(model.TriangleCount, 1, MonsterModel.TriangleBudget);
        Assert.All(model.Meshes.Values, ModelTests.AssertFacesAreSound);
        Assert.All([-bounds.Min.X, bounds.Max.X, -bounds.Min.Z, bounds.Max.Z], reach => Assert.InRange(reach, half * 0.3f, half));
        Assert.InRange(bounds.Min.Y, -0.01f, model.Footprint * 0.2f);
        Assert.InRange(bounds.Max.Y, model.Footprint * 0.25f, model.Footprint * TallestShare);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Both_clips_move_only_parts_that_exist_and_leave_the_monster_itself_to_its_behaviour(string id)
    {
        var model = MonsterModels.Named(id)!;
        var monster = model.Template.Prototype.Transform;

        Assert.NotNull(monster.Find(MonsterModel.HeadPath));
        Assert.All(model.MovedPaths, path =>
            Assert.True(path.Length > 0 && monster.Find(path) is not null, $"{id} moves no part of its own at \"{path}\"."));
        Assert.Equal((MonsterModel.WalkClip, MonsterModel.AttackClip), (model.Walk.Name, model.Attack.Name));
        Assert.True(model.Walk.Loops && model.Attack.Loops);
    }

    [Fact]
    public void The_attack_switch_plays_the_attack_and_the_head_keeps_looking_where_it_is_turned() => Launch.Bare(static stage =>
    {
        foreach (var model in MonsterModels.All)
        {
            var monster = model.Template.Instantiate(new Vector3(10, 0, 10));
            var gazer = monster.Add(new Gazer { Target = new(30, 0, 4) });
            var walking = Poses(monster, stage);
            monster.Get<Animator>()!.SetBool(MonsterModel.AttackSwitch, true);
            var attacking = Poses(monster, stage);

            Assert.NotEqual(walking, attacking);
            var look = Vector3.Normalize(gazer.Target - gazer.Head.Position) with { Y = 0 };
            Assert.True(Vector3.Dot(Vector3.Normalize(gazer.Head.Forward with { Y = 0 }), Vector3.Normalize(look)) > 0.99f,
                $"{model.Name}'s clips turn its head away from what it looks at.");
            monster.DestroyNow();
        }
    });

    [Fact]
    public void Walking_and_attacking_keep_every_part_above_the_ground_and_near_the_square() => Launch.Bare(static stage =>
    {
        foreach (var model in MonsterModels.All)
        {
            var monster = model.Template.Instantiate();
            foreach (var attacking in (ReadOnlySpan<bool>)[false, true])
            {
                monster.Get<Animator>()!.SetBool(MonsterModel.AttackSwitch, attacking);
                for (var frame = 0; frame < 150; frame += 5)
                {
                    stage.Frames(5);
                    var bounds = PartBounds(monster);
                    var reach = model.Footprint / 2f * SwingShare;
                    Assert.True(bounds.Min.Y > -DeepestFoot, $"{model.Name} sinks to {bounds.Min.Y}, attacking: {attacking}.");
                    Assert.True(Math.Max(bounds.Max.X, bounds.Max.Z) < reach && Math.Min(bounds.Min.X, bounds.Min.Z) > -reach,
                        $"{model.Name} reaches {bounds}, attacking: {attacking}.");
                }
            }

            monster.DestroyNow();
        }
    });

    /// <summary>The pose of every part, a moment into the clip that plays.</summary>
    private static List<(Vector3, Quaternion, Vector3)> Poses(SceneObject monster, Stage stage)
    {
        stage.Seconds(0.3f);
        return [.. Parts(monster).Select(static part => (part.LocalPosition, part.LocalRotation, part.LocalScale))];
    }

    private static IEnumerable<Transform> Parts(SceneObject monster) =>
        monster.Transform.Children.SelectMany(static child => Parts(child.Object).Prepend(child));

    /// <summary>The bounds of the parts' meshes as they stand, relative to the monster's own object.</summary>
    private static Bounds PartBounds(SceneObject monster)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in Parts(monster))
        {
            if (part.Object.Get<MeshRenderer>()?.Mesh is not { } mesh)
                continue;
            foreach (var vertex in mesh.Vertices)
            {
                var point = monster.Transform.InverseTransformPoint(part.TransformPoint(vertex.Position));
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return new(min, max);
    }

    /// <summary>Turns the head each frame, before the clips play, as the monster's behaviour does.</summary>
    private sealed class Gazer : Component
    {
        public Vector3 Target { get; init; }

        public Transform Head => Transform.Find(MonsterModel.HeadPath)!;

        protected override void OnFrame() => Head.LookAt(Target);
    }
}
