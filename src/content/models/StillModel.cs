namespace Duskhold.Content.Models;

/// <summary>Templates of models that never move, so that one mesh draws the whole of each.</summary>
public static class StillModel
{
    public static Template Template(string name, Func<Mesh> mesh) =>
        new(name, () => new SceneObject(name).With(new MeshRenderer { Mesh = mesh() }));

    /// <summary>Draws a model into a builder of its own and makes its mesh.</summary>
    public static Mesh Build(string name, Action<ModelBuilder> draw)
    {
        var builder = new ModelBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }
}
