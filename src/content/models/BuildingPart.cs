namespace Duskhold.Content.Models;

/// <summary>
/// One mesh of a building that the game may move or switch on its own: the body, a turning head, a wall's joining
/// piece or the farm's coin.
/// </summary>
/// <param name="Position">Where the part's own origin stands in the building's frame: a head turns about it.</param>
public sealed record BuildingPart(string Name, Mesh Mesh, Vector3 Position)
{
    public const string Body = "Body";

    /// <summary>A tower's weapon, which turns about the upright axis and recoils along its forward (+z).</summary>
    public const string Head = "Head";

    /// <summary>The farm's coin, shown above the flower while coins wait.</summary>
    public const string Coin = "Coin";

    // A wall piece's joins towards the neighbour on that side: Right +x, Left −x, Up +z, Down −z.
    public const string Right = "Right";
    public const string Left = "Left";
    public const string Up = "Up";
    public const string Down = "Down";

    /// <summary>Draws a part in its own frame, whose origin stands at the position; colours darken towards the building's ground.</summary>
    public static BuildingPart Build(string model, string name, Vector3 position, Action<ModelBuilder> draw)
    {
        var builder = new ModelBuilder();
        draw(builder);
        return new(name, builder.ToMesh($"{model} {name}", groundHeight: -position.Y), position);
    }

    /// <summary>A part drawn in the building's own frame.</summary>
    public static BuildingPart Build(string model, string name, Action<ModelBuilder> draw) => Build(model, name, Vector3.Zero, draw);
}
