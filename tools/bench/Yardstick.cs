/*
 * Draws a fixed load whose frame time serves as the unit for the game's own drawn frames. The
 * constructor builds one ball mesh and a list of offsets and uploads both once; Draw then repeats
 * the mesh at each offset with a single call. Changing the ball count, the mesh or the shader
 * changes that unit, and with it the meaning of the limits given in yardsticks. Construction,
 * drawing and disposal all call OpenGL, so they need the window's context to be current.
 */
using Duskhold.Desktop.Drawing;
using Duskhold.Desktop.Drawing.Gpu;
using Silk.NET.OpenGL;
using static Duskhold.Desktop.Drawing.Gpu.Device;

namespace Duskhold.Bench;

/// <summary>
/// What the drawn frames are measured against: one instanced call of 1,200 unlit balls of 200 triangles, 2 units across,
/// spread over the meadow and seen through the game's camera, in the same window.
/// </summary>
public sealed class Yardstick : IDisposable
{
    public const int Balls = 1200;

    private const int Slices = 10;
    /// <summary>
    /// Counts rows of points, both poles included, so there are 10 bands between them: 2 * 10 * 10
    /// gives 200 triangles.
    /// </summary>
    private const int Rings = 11;
    private const float Radius = 1;

    /// <summary>
    /// One source serves both stages, told apart by VERTEX. Locations 0 and 1 must match the
    /// attribute numbers set in the constructor.
    /// </summary>
    private const string Shader = """
        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 offset;
        uniform mat4 worldToClip;
        void main() { gl_Position = worldToClip * vec4(position + offset, 1.0); }
        #else
        out vec4 result;
        void main() { result = vec4(0.9, 0.5, 0.3, 1.0); }
        #endif
        """;

    private readonly ShaderProgram program = new(Shader);
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint[] buffers = new uint[3];
    private readonly uint indexCount;

    public Yardstick(float mapSide)
    {
        Gl.GenBuffers(buffers);
        Gl.BindVertexArray(vertexArray);
        var (vertices, indices) = Ball();
        indexCount = (uint)indices.Length;
        Upload(BufferTargetARB.ArrayBuffer, buffers[0], vertices);
        Gl.EnableVertexAttribArray(0);
        // Takes its data from the array buffer bound at this moment, so it must follow the upload
        // of the vertices and precede that of the offsets. The stride of 12 bytes is three floats.
        Gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, 0);
        Upload(BufferTargetARB.ArrayBuffer, buffers[1], Offsets(mapSide));
        Gl.EnableVertexAttribArray(1);
        Gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, 12, 0);
        // Moves to the next offset once per ball instead of once per vertex.
        Gl.VertexAttribDivisor(1, 1);
        // The vertex array remembers this binding, so it must be bound during the upload; Draw
        // then binds only the vertex array.
        Upload(BufferTargetARB.ElementArrayBuffer, buffers[2], indices);
    }

    /// <summary>Triangles in one ball.</summary>
    public static int Triangles => 2 * Slices * (Rings - 1);

    /// <summary>Clears the window and draws the balls in one call.</summary>
    public unsafe void Draw(Camera camera)
    {
        ResetState();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        SetMode(testsDepth: true, blends: false, culls: true);
        Gl.ClearColor(0.2f, 0.3f, 0.2f, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set("worldToClip", ViewBox.Of(camera).WorldToClip);
        Gl.BindVertexArray(vertexArray);
        // With an element buffer bound, null means offset 0 into it. indexCount is 600, three for
        // each triangle.
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, Balls);
    }

    public void Dispose()
    {
        Gl.DeleteBuffers(buffers);
        Gl.DeleteVertexArray(vertexArray);
    }

    private static unsafe void Upload<T>(BufferTargetARB target, uint buffer, T[] data) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>A ball of rings from pole to pole; the poles are rings of one point repeated.</summary>
    private static (float[] Vertices, uint[] Indices) Ball()
    {
        List<float> vertices = [];
        for (var ring = 0; ring <= Rings - 1; ring++)
        {
            var (sinTilt, cosTilt) = MathF.SinCos(MathF.PI * ring / (Rings - 1));
            for (var slice = 0; slice < Slices; slice++)
            {
                var (sinTurn, cosTurn) = MathF.SinCos(2 * MathF.PI * slice / Slices);
                vertices.AddRange([Radius * sinTilt * cosTurn, Radius * cosTilt, Radius * sinTilt * sinTurn]);
            }
        }

        List<uint> indices = [];
        for (var ring = 0; ring < Rings - 1; ring++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                // The remainder joins the last slice to the first: in ring 0, slice 9 gives a = 9,
                // b = 0, c = 19 and d = 10. At a pole two corners share one point, so one of the
                // two triangles has practically no area but still counts among the 200. Draw asks
                // for culling, so the order of the corners matters.
                var (a, b) = ((uint)(ring * Slices + slice), (uint)(ring * Slices + (slice + 1) % Slices));
                var (c, d) = (a + Slices, b + Slices);
                indices.AddRange([a, b, d, a, d, c]);
            }
        }

        return ([.. vertices], [.. indices]);
    }

    private static float[] Offsets(float mapSide)
    {
        // The root of 1,200 is about 34.6, so rows hold 35 and the last of the 35 rows holds only
        // 10.
        var perRow = (int)MathF.Ceiling(MathF.Sqrt(Balls));
        var spacing = mapSide / perRow;
        var offsets = new float[Balls * 3];
        // Half a step centres each ball in its cell, and a height of Radius rests it on the
        // ground. A side of 70 gives steps of 2, with centres from 1 to 69; a smaller side makes
        // neighbours overlap.
        for (var i = 0; i < Balls; i++)
            (offsets[3 * i], offsets[3 * i + 1], offsets[3 * i + 2]) = ((i % perRow + 0.5f) * spacing, Radius, (i / perRow + 0.5f) * spacing);
        return offsets;
    }
}
