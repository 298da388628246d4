using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content;

/// <summary>The land every scene stands on: the meadow, the forest, cliffs and sea round it, and the ground the pointer meets.</summary>
public static class Landscape
{
    /// <summary>The tag by which the build and booster code know the ground among everything a pointer ray meets.</summary>
    public const string GroundTag = "Colider";

    /// <summary>The meadow, the land and forest round it, and the sea.</summary>
    public static SceneObject Land()
    {
        var land = new SceneObject("Land").Holding(
            Flat("Meadow", Meadow.Ground),
            Flat("Surroundings", Surroundings.Land),
            Flat("Sea", Surroundings.Sea, receivesShadows: false));
        foreach (var chunk in Forest.Chunks)
            land.Holding(new SceneObject(chunk.Name).With(new MeshRenderer { Mesh = chunk }));
        return land;
    }

    /// <summary>The meadow's clumps of grass and flowers, each an object of its own, but for those the test says are covered.</summary>
    public static SceneObject Dressing(Func<Vector3, bool> isCovered)
    {
        var dressing = new SceneObject("Dressing");
        foreach (var (mesh, place, turn) in MeadowDressing.Clumps)
        {
            if (!isCovered(place))
                dressing.Holding(new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, CastsShadows = false }).At(place).Turned(0, turn, 0));
        }

        return dressing;
    }

    /// <summary>
    /// The buildable square as the pointer meets it: a slab whose top is the ground, taking pointer notifications so that a
    /// tap on it clears or moves the selection.
    /// </summary>
    public static SceneObject Ground(out RK_Lend tap)
    {
        tap = new RK_Lend();
        var middle = Meadow.Size / 2f - 0.5f;
        return new SceneObject("Ground").Tagged(GroundTag).At(middle, -0.5f, middle)
            .With(new BoxCollider { Size = new(Meadow.Size, 1, Meadow.Size), TakesPointer = true }, tap);
    }

    /// <param name="receivesShadows">The sea lies below the reach of the shadow map, where shadows would streak.</param>
    private static SceneObject Flat(string name, Mesh mesh, bool receivesShadows = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, CastsShadows = false, ReceivesShadows = receivesShadows });
}
