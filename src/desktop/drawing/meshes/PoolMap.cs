/*
 * Renders the light pools from straight above into a square texture, and hands the mesh shader
 * that texture with the matrix that finds a world point in it. Draw must come before ApplyTo in a
 * picture, because ApplyTo passes on the box that Draw fitted around the view.
 */
using Duskhold.Desktop.Drawing.Flats;

namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>The night's light pools as seen from above, in one small texture: any number of them costs a pixel one look-up.</summary>
public sealed class PoolMap(Atlas atlas)
{
    private const int TextureUnit = 2;
    private const int Resolution = 256;
    private const float HighestReceiver = 14;

    private readonly RenderTarget target = RenderTarget.Colored(Resolution, Resolution, withDepth: false);
    private readonly QuadBatch quads = new(atlas);
    private ViewBox box;

    public void Draw(in ViewBox view)
    {
        box = ViewBox.Along(-Vector3.UnitY, view.Right).Around(view, 0, HighestReceiver);
        foreach (var pool in Roster<LightPool>.Items)
        {
            // A pool under a ViewLift is moved back by the lift's offset along the view; without
            // one, nothing is subtracted.
            var center = pool.Transform.Position - (pool.Object.GetInParent<ViewLift>()?.OffsetAlong(view.Forward) ?? default);
            if (box.Touches(center, pool.Radius))
                quads.Add(center, box.Right * pool.Radius, box.Up * pool.Radius, atlas.Puff, new(pool.Color.Rgb * pool.Strength, 0));
        }

        target.Clear(Color.Clear);
        quads.DrawAsPools(box);
    }

    public void ApplyTo(ShaderProgram program)
    {
        BindTexture(TextureUnit, target.Texture);
        program.Set("poolMap", TextureUnit);
        program.Set("worldToPools", box.WorldToClip);
    }
}
