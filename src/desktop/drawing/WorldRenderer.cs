/*
 * Turns the live renderers into one frame of the world. Draw takes the camera's view and has
 * Gather fill the mesh, shadow and quad queues; shadows and, at night, light pools are drawn next,
 * ahead of the meshes they light. Meshes and the quads within the world go to the smoother's
 * canvas, which is resolved into the window before the quads on top are added. The painters of
 * flat things share one atlas.
 */
using Duskhold.Desktop.Drawing.Flats;
using Duskhold.Desktop.Drawing.Meshes;

namespace Duskhold.Desktop.Drawing;

/// <summary>Draws every live renderer through the main camera.</summary>
public sealed class WorldRenderer
{
    private readonly Atlas atlas = new();
    private readonly MeshPainter meshes = new();
    private readonly SunShadows shadows = new();
    private readonly EdgeSmoother smoother = new();
    private readonly PoolMap pools;
    private readonly FlatPainter flats;
    private readonly LinePainter lines;
    private readonly ParticlePainter particles;
    private readonly QuadBatch inWorld;
    private readonly QuadBatch onTop;

    public WorldRenderer(SpriteImages images)
    {
        (pools, flats, lines, particles) = (new(atlas), new(atlas, images), new(atlas), new(atlas));
        (inWorld, onTop) = (new(atlas), new(atlas));
    }

    public void Draw(RenderTarget window)
    {
        ResetState();
        var lighting = Lighting.Current;

        // A covered screen shows nothing of the world, and drawing a big map under it would slow its loading.
        if (FrameLoop.Hurry || Camera.Main is not { } camera)
        {
            window.Clear(lighting.Background);
            return;
        }

        var view = ViewBox.Of(camera);
        Gather(view, camera.PixelsPerUnit, lighting);

        var light = new Illumination(view, lighting, shadows.Map, lighting.Night > 0 ? pools : null);
        shadows.Draw();
        light.Pools?.Draw(view);

        smoother.CanvasFor(window).Clear(lighting.Background);
        meshes.DrawSolid(light);
        meshes.DrawBlended(light);
        inWorld.Draw(view, testsDepth: true);
        smoother.Resolve(window);
        // Drawn straight into the window, which Resolve leaves bound, so the world's depth does
        // not hide these quads and the smoothing does not touch them.
        onTop.Draw(view, testsDepth: false);
    }

    private void Gather(in ViewBox view, float pixelsPerUnit, Lighting lighting)
    {
        // Comes before anything is queued: emptying the atlas later would leave this frame's quads
        // pointing at places since given to other pictures.
        atlas.MakeRoom();
        meshes.Begin(view.Forward);
        shadows.Begin(view, lighting.SunDirection);
        GatherMeshes(view);
        lines.GatherGrids(pixelsPerUnit, inWorld);
        flats.Gather(view, pixelsPerUnit, inWorld, onTop);
        lines.GatherLines(view, inWorld);
        particles.Gather(view, lighting, meshes, inWorld);
    }

    private void GatherMeshes(in ViewBox view)
    {
        var sunView = shadows.Map.Box;
        foreach (var renderer in Roster<MeshRenderer>.Items)
        {
            if (renderer.Mesh is not { } mesh)
                continue;

            var (center, radius) = renderer.Extent;
            var lift = renderer.Lift?.OffsetAlong(view.Forward) ?? default;
            var isSeen = view.Touches(center, radius);
            // A mesh out of view is still kept when it touches the sun's box, since its shadow may
            // fall into view. It is tested where it rests, without the lift.
            var casts = renderer.CastsShadows && renderer.Material.Blend == Blend.Solid && sunView.Touches(center - lift, radius);
            // Touches accepts a radius of 0 inside the box, so empty extents are turned away here.
            if (radius <= 0 || !(isSeen || casts))
                continue;

            var restingPose = renderer.Transform.LocalToWorld;
            restingPose.Translation -= lift;
            var instance = MeshInstance.Of(renderer, restingPose, lift.Length());
            if (isSeen)
                meshes.Add(mesh, instance, renderer.Material.Blend);
            if (casts)
                shadows.Offer(renderer, mesh, instance);
        }
    }
}
