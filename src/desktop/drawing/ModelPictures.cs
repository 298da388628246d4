/*
 * Renders one model off screen and hands back a square image of it. Take queues the meshes through
 * Gather, fits one box around their points for the sun and another for the camera, draws the
 * shadows first because the lit model reads them, then draws the model and shrinks the result. The
 * queues and the shadow map are shared by all calls, so pictures are taken one after another.
 */
using Duskhold.Desktop.Drawing.Meshes;
using SkiaSharp;

namespace Duskhold.Desktop.Drawing;

/// <summary>Takes pictures of models in daylight, on a clear background.</summary>
public sealed class ModelPictures
{
    private const int ShadowResolution = 512;
    private const int Oversampling = 3;
    private const int LargestCanvas = 1536;
    private const float Margin = 1.04f;

    /// <summary>The heading of the camera in play, in degrees.</summary>
    private const float PlayHeading = -45;

    private readonly MeshPainter meshes = new();
    private readonly MeshQueue casters = new(shapeOnly: true);
    private readonly ShadowMap shadows = new(ShadowResolution, ShadowResolution);

    /// <summary>None for a model without meshes.</summary>
    public SKImage? Take(ModelSprite sprite, int size)
    {
        ResetState();
        var points = Gather(sprite);
        // Framing no points would give a box of infinite negative size, so this leaves before any
        // box is made.
        if (points.Length == 0)
            return null;

        var heading = Rotations.Euler(sprite.Pitch, PlayHeading, 0);
        var right = Vector3.Transform(Vector3.UnitX, heading);
        shadows.Box = Frame(Lighting.Daylight.SunDirection, right, points);
        shadows.DrawStill(casters);

        // Three times the size asked for, up to 1536, but not below the size itself: 128 gives
        // 384, 600 gives 1536, and 2000 stays 2000.
        var side = Math.Min(size * Oversampling, Math.Max(size, LargestCanvas));
        using var canvas = RenderTarget.Colored(side, side, withDepth: true);
        canvas.Clear(Color.Clear);
        var light = new Illumination(Frame(Vector3.Transform(Vector3.UnitZ, heading), right, points), Lighting.Daylight, shadows, null);
        meshes.DrawSolid(light);
        meshes.DrawBlended(light);

        using var large = canvas.Read(SKAlphaType.Premul);
        using var small = large.Resize(new SKSizeI(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return SKImage.FromBitmap(small);
    }

    private static ViewBox Frame(Vector3 forward, Vector3 right, Vector3[] points)
    {
        var box = ViewBox.Along(forward, right).Around(points);
        // The longer half serves both ways, so the square canvas does not stretch the model: 1 by
        // 2 becomes 2.08 by 2.08.
        return box with { HalfSize = new(Math.Max(box.HalfSize.X, box.HalfSize.Y) * Margin) };
    }

    /// <summary>Queues the model's meshes and returns all their points.</summary>
    private Vector3[] Gather(ModelSprite sprite)
    {
        meshes.Begin(seenAlong: null);
        casters.Begin(seenAlong: null);
        List<Vector3> points = [];
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(sprite.Turn));
        foreach (var renderer in sprite.Model.Prototype.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh })
                continue;

            // The turn comes last, so it swings the whole model about the world's vertical axis,
            // not each mesh about its own.
            var pose = renderer.Transform.LocalToWorld * turn;
            var instance = MeshInstance.Of(renderer, pose, lift: 0);
            meshes.Add(mesh, instance, renderer.Material.Blend);
            if (renderer.CastsShadows && renderer.Material.Blend == Blend.Solid)
                casters.Add(mesh, instance);
            foreach (var vertex in mesh.Vertices)
                points.Add(Vector3.Transform(vertex.Position, pose));
        }

        return [.. points];
    }
}
