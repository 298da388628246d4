namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>All that the mesh shader needs to know about a picture's view and light. There are no pools by day.</summary>
public readonly record struct Illumination(ViewBox View, Lighting Lighting, ShadowMap Shadows, PoolMap? Pools)
{
    public void ApplyTo(ShaderProgram program)
    {
        program.Set("worldToClip", View.WorldToClip);
        program.Set("viewDirection", View.Forward);
        program.Set("toSun", -Lighting.SunDirection);
        program.Set("sunColor", Lighting.Sun.Rgb);
        program.Set("skyColor", Lighting.Sky.Rgb);
        program.Set("groundColor", Lighting.Ground.Rgb);
        program.Set("night", Lighting.Night);
        Shadows.ApplyTo(program);
        Pools?.ApplyTo(program);
    }
}
