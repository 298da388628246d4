using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>
/// How far the sun's light gets. Things that stand still are kept in a layer of their own, so that most frames
/// draw only what moves.
/// </summary>
public sealed class ShadowMap(int width, int height)
{
    private const int TextureUnit = 1;

    private static readonly ShaderProgram Program = ShaderProgram.Load("shadow");

    private readonly RenderTarget stillLayer = RenderTarget.Depth(width, height);
    private RenderTarget? bothLayers;
    private bool hasMoving;

    /// <summary>The sun's view. After a change the still layer must be drawn again.</summary>
    public ViewBox Box { get; set; }

    public Vector2 Size => stillLayer.Size;

    public void DrawStill(MeshQueue casters)
    {
        stillLayer.Clear(Color.Clear);
        Draw(casters);
    }

    public void DrawMoving(MeshQueue casters)
    {
        hasMoving = !casters.IsEmpty;
        if (!hasMoving)
            return;

        stillLayer.CopyTo(bothLayers ??= RenderTarget.Depth(width, height), ClearBufferMask.DepthBufferBit);
        Draw(casters);
    }

    public void ApplyTo(ShaderProgram program)
    {
        var texelSize = 2 * Box.HalfSize / Size;
        BindTexture(TextureUnit, (hasMoving ? bothLayers! : stillLayer).Texture);
        program.Set("shadowMap", TextureUnit);
        program.Set("worldToShadow", Box.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)));
        program.Set("shadowTexel", Vector2.One / Size);
        program.Set("shadowTexelInWorld", Math.Max(texelSize.X, texelSize.Y));
    }

    private void Draw(MeshQueue casters)
    {
        SetMode(testsDepth: true, blends: false, culls: true);
        Program.Use();
        Program.Set("worldToClip", Box.WorldToClip);
        casters.Draw();
    }
}
