/*
 * Lays out small sample objects for the renderer's features and pictures them: Sampler as one
 * sheet of named templates, Particles as a strip with a burst for each particle look. Templates
 * hold factories, so the scene objects are made only when a template is instantiated. Block, Ball
 * and Line build the shapes, and the samples differ mainly in the material or component given to
 * them.
 */
namespace Duskhold.Gallery.Stories;

/// <summary>One of everything the renderer can draw.</summary>
public static class Rendering
{
    private static readonly Color Stone = Color.Hex(0xA7ADB8);
    private static readonly Color Ember = Color.Hex(0xFFC35C);

    public static void Sampler(Studio studio)
    {
        // In the bar, the second sprite is 0.3 smaller each way than the black one and has the
        // higher Order, so black shows round it as a rim.
        studio.Sheet("renderer", 8,
        [
            Block("Sound", new() { Color = Stone }),
            Block("Worn", new() { Color = Stone, Wear = 0.4f }),
            Block("Ruined", new() { Color = Stone, Wear = 1 }),
            new("Bubble", () => Ball(new() { Color = Color.Hex(0x7FE3F0, 0.5f), Blend = Blend.SeeThrough, IsLit = false, Bubble = 1 })),
            new("Lantern", () => Ball(new() { Color = Ember }).With(new LightPool())),
            new("Held", () => new SceneObject("Held").Holding(Ball(new()).With(new ViewLift()).At(12.38f, 19.5f, -12.366f))),
            new("Bar", () => new SceneObject("Bar").With(
                new SpriteRenderer { Sprite = Sprite.White, Size = new(5, 1), Roundness = 1, Color = Color.Black, OnTop = true },
                new SpriteRenderer { Sprite = Sprite.White, Size = new(4.7f, 0.7f), Roundness = 1, FillAmount = 0.6f, Order = 1, OnTop = true })),
            new("Picture", () => new SceneObject("Picture").With(
                new SpriteRenderer { Sprite = Sprite.OfModel(Block("Block", new())), Size = new(4), OnTop = true })),
            new("Line", Line),
            new("Grid", () => new SceneObject("Grid").With(new GroundGrid { Cells = 4, Color = Color.White })),
        ]);
    }

    public static void Particles(Studio studio)
    {
        // The templates come from the enum's own values, so a look added to ParticleLook gets its
        // effect here without a change; only Spark and Star glow.
        studio.Arrange(8, Enum.GetValues<ParticleLook>().Select(static look => new Template($"{look}", () => new SceneObject("Effect").With(
            new ParticleSystem(new ParticleEmitter
            {
                Look = look,
                Burst = 12,
                Angle = (0, 60),
                Speed = (4, 8),
                Gravity = 14,
                Color = Ember,
                Glows = look is ParticleLook.Spark or ParticleLook.Star,
            })))));
        studio.Strip("renderer-particles", crop: 1);
    }

    /// <summary>
    /// The material is made once, when Block is called, and shared by every object the template
    /// builds, while the mesh is built anew each time.
    /// </summary>
    private static Template Block(string name, Material material) => new(name, () => new SceneObject(name).Holding(
        new SceneObject("Cube").With(new MeshRenderer { Mesh = BigCube(), Material = material }).At(0, 1.5f, 0)));

    /// <summary>
    /// Multiplies each position by 3 in a copy of the vertices, leaving the shared Mesh.Cube and
    /// the vertices' other values as they were.
    /// </summary>
    private static Mesh BigCube() => new("Big cube", [.. Mesh.Cube.Vertices.ToArray().Select(static v => v with { Position = v.Position * 3 })]);

    private static SceneObject Ball(Material material) =>
        new SceneObject("Ball").With(new MeshRenderer { Mesh = Mesh.Sphere, Material = material }).Scaled(4);

    private static SceneObject Line()
    {
        // The line fades in from a clear Ember to the full colour, along an arc that peaks at 2.6
        // and ends at 0.3.
        var line = new LineRenderer { IsLocal = true, EndWidth = 0.6f, StartColor = Ember.WithAlpha(0), EndColor = Ember };
        line.SetPoints(new(-2, 0, -2), new(-1, 2, -1), new(0, 2.6f, 0), new(1, 2, 1), new(2, 0.3f, 2));
        return new SceneObject("Line").With(line);
    }
}
