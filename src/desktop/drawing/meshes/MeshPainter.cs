/*
 * Splits a picture's meshes over five queues and draws each queue with the variant of the mesh
 * shader it needs. A picture calls Begin, then Add for each instance, then DrawSolid and
 * DrawBlended; blended meshes are tested against the depth that solid ones leave, so the solid
 * ones go first. Shader programs are shared by all painters and loaded at first use.
 */
namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>Sorts the meshes of one picture by the shader they need, and draws them lit.</summary>
public sealed class MeshPainter
{
    /// <summary>Meshes wider than this are land. They are drawn last, when what stands on them has hidden the most.</summary>
    private const float LandWidth = 24;

    private static readonly Dictionary<(string Surface, bool AtNight), ShaderProgram> Programs = [];

    private readonly MeshQueue sound = new();
    private readonly MeshQueue land = new();
    private readonly MeshQueue worn = new();
    private readonly MeshQueue seeThrough = new();
    private readonly MeshQueue additive = new();

    /// <inheritdoc cref="MeshQueue.Begin"/>
    public void Begin(Vector3? seenAlong)
    {
        foreach (var queue in (ReadOnlySpan<MeshQueue>)[sound, land, worn, seeThrough, additive])
            queue.Begin(seenAlong);
    }

    public void Add(Mesh mesh, in MeshInstance instance, Blend blend)
    {
        // The order of the arms matters. Blending is settled first, because Effect means wear only
        // on a solid mesh, and a worn mesh goes to its own queue however wide it is.
        var queue = blend switch
        {
            Blend.SeeThrough => seeThrough,
            Blend.Additive => additive,
            _ when instance.Effect > 0 => worn,
            _ => mesh.Bounds.Size.X > LandWidth ? land : sound,
        };
        queue.Add(mesh, instance);
    }

    public void DrawSolid(in Illumination light)
    {
        SetMode(testsDepth: true, blends: false, culls: true);
        Draw(sound, "SOUND", light);
        Draw(worn, "WORN", light);
        Draw(land, "SOUND", light);
    }

    public void DrawBlended(in Illumination light)
    {
        SetMode(testsDepth: true, blends: true, culls: true);
        // Both blended queues use the same program; covering is the one uniform that sets them
        // apart.
        Draw(seeThrough, "BLENDED", light, covering: 1);
        Draw(additive, "BLENDED", light, covering: 0);
    }

    private static void Draw(MeshQueue queue, string surface, in Illumination light, float covering = 1)
    {
        if (queue.IsEmpty)
            return;

        // The presence of a pool map, not the value of Lighting.Night, picks the shader variant.
        var atNight = light.Pools is not null;
        if (!Programs.TryGetValue((surface, atNight), out var program))
        {
            program = Programs[(surface, atNight)] =
                ShaderProgram.Load("mesh", surface, atNight ? "NIGHT" : "DAY", IsSoftware ? "FEW_TAPS" : "MANY_TAPS");
        }

        program.Use();
        program.Set("covering", covering);
        light.ApplyTo(program);
        queue.Draw();
    }
}
