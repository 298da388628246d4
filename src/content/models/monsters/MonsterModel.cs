using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>
/// One kind of monster: a tree of moving parts under an object of the kind's name, which walks and fights through its
/// <see cref="Animator"/>. The monster faces +z and stands on the middle of its square; the object itself is left to the
/// behaviour that moves and turns it, so the clips move only the parts.
/// </summary>
public sealed class MonsterModel
{
    public const string WalkClip = "Walk";
    public const string AttackClip = "Attack";

    /// <summary>The animator switch that is on while the monster fights, and plays the attack.</summary>
    public const string AttackSwitch = "On_Attak";

    /// <summary>Every monster has this part, which turns towards what the monster looks at.</summary>
    public const string HeadPath = "Body/Head";

    public const int TriangleBudget = 500;

    /// <summary>How much of a monster's own colour shines after dark, so that a crowd reads apart by its hues at night.</summary>
    private const float NightShine = 0.3f;

    /// <summary>Degrees about the upright from the view of play to one that sees the face (+z) from the front left.</summary>
    private const float PictureTurn = 150;

    private Dictionary<string, Mesh>? meshes;

    /// <param name="footprint">Cells along each side of the square it stands on.</param>
    /// <param name="walk">Played at full speed while the monster walks at full speed.</param>
    /// <param name="attack">One round takes one attack turn of the kind.</param>
    public MonsterModel(string name, int footprint, IReadOnlyList<MonsterPart> parts, Motion walk, Func<float, Motion> attack)
    {
        Name = name;
        Footprint = footprint;
        Parts = parts;
        Walk = walk.ToClip(WalkClip);
        var attackMotion = attack(1 / Kind(name).HitsPerSecond);
        Attack = attackMotion.ToClip(AttackClip);
        MovedPaths = [.. walk.Moves.Concat(attackMotion.Moves).Select(static move => move.Path).Distinct()];
    }

    public string Name { get; }

    public int Footprint { get; }

    /// <summary>The parts directly under the monster's object.</summary>
    public IReadOnlyList<MonsterPart> Parts { get; }

    public AnimationClip Walk { get; }

    public AnimationClip Attack { get; }

    /// <summary>The paths of the parts that either clip moves.</summary>
    public IReadOnlyList<string> MovedPaths { get; }

    /// <summary>The mesh of each drawn part, by its path.</summary>
    public IReadOnlyDictionary<string, Mesh> Meshes => meshes ??= BuildMeshes();

    public int TriangleCount => Meshes.Values.Sum(static mesh => mesh.TriangleCount);

    public Template Template => field ??= new(Name, Build);

    /// <summary>The monster's picture for the interface, turned to show its face a little from the side.</summary>
    public Sprite Picture => field ??= Sprite.OfModel(Template, PictureTurn);

    /// <summary>A fresh monster, walking.</summary>
    public SceneObject Build()
    {
        var animator = new Animator { DefaultClip = Walk, ClipsWhile = { [AttackSwitch] = Attack } };
        return new SceneObject(Name).With(animator).Holding(Parts.Select(part => Build(part, "")));
    }

    private SceneObject Build(MonsterPart part, string parentPath)
    {
        var path = PathOf(part, parentPath);
        var built = new SceneObject(part.Name).At(part.Rest);
        if (Meshes.TryGetValue(path, out var mesh))
            built.With(new MeshRenderer { Mesh = mesh });
        return built.Holding(part.Children.Select(child => Build(child, path)));
    }

    private Dictionary<string, Mesh> BuildMeshes()
    {
        var built = new Dictionary<string, Mesh>();
        foreach (var part in Parts)
            Add(part, "", 0);
        return built;

        // Each part darkens towards the ground where it rests, not towards its own pivot.
        void Add(MonsterPart part, string parentPath, float parentHeight)
        {
            var (path, height) = (PathOf(part, parentPath), parentHeight + part.Rest.Y);
            if (part.Draw is { } draw)
            {
                var model = new ModelBuilder();
                draw(model);
                model.ShiningAtNight(NightShine);
                built[path] = model.ToMesh($"{Name} {path}", groundHeight: -height);
            }

            foreach (var child in part.Children)
                Add(child, path, height);
        }
    }

    private static string PathOf(MonsterPart part, string parentPath) =>
        parentPath.Length == 0 ? part.Name : $"{parentPath}/{part.Name}";

    private static Monsters.Kind Kind(string name) => Array.Find(Monsters.All, kind => kind.Id == name)
        ?? throw new ArgumentException($"There is no monster kind {name}.", nameof(name));
}
