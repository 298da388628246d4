using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.Interface;

namespace Duskhold.Content.Templates;

/// <summary>The boosters' objects in the world: the lightning's target marker, the shield dome and the laser-wall pillar.</summary>
public static class BoosterTemplates
{
    public const string Folder = "BossterResurses/";

    /// <summary>Height of a pillar, in world units.</summary>
    private const float PillarHeight = 3;

    /// <summary>The beams run at this height above the ground.</summary>
    private const float BeamHeight = 1.2f;

    private const float BeamThickness = 0.35f;

    /// <summary>The dome's width over the home's 14 cells, in world units.</summary>
    private const float DomeWidth = 18;

    private static readonly Color Beam = Color.Hex(0xFF4F7B);

    public static void Install()
    {
        Resources.Add(Folder, new Template("SelecterPlacePrefab", Marker));
        Resources.Add(Folder, new Template("Home_Shit_Prefab", Dome));
        Resources.Add(Folder, new Template("STB_Prefab", Pillar));
    }

    /// <summary>A flat glowing ring, scaled up over the struck spot.</summary>
    private static SceneObject Marker() =>
        new SceneObject("SelecterPlace").Holding(
            Shape("Ring", Palette.Lantern, BasicShapes.Cube()).Scaled(1, 0.05f, 1));

    /// <summary>A see-through bubble over the home, centred on its middle.</summary>
    private static SceneObject Dome() =>
        new SceneObject("HomeShield").Holding(
            new SceneObject("Bubble").At(7, 0, 7).Scaled(DomeWidth, DomeWidth * 0.7f, DomeWidth)
                .With(new MeshRenderer
                {
                    Mesh = BasicShapes.Ball(12, 24),
                    Material = new Material { Color = Palette.Crystal with { A = 0.35f }, Blend = Blend.SeeThrough },
                    Tint = Palette.Crystal,
                    CastsShadows = false,
                }));

    /// <summary>A stone post that takes taps, with its four beams named for the laser wall's directions.</summary>
    private static SceneObject Pillar()
    {
        var beams = new[] { ("FF", 180f), ("BB", 0f), ("LL", -90f), ("RR", 90f) }
            .Select(static beam => BeamPart(beam.Item1, beam.Item2)).ToArray();
        var parts = new RK_Setup_Object();
        foreach (var beam in beams)
            parts.rK_Setup_s.Add(new RK_Setup_Object.RK_Setup_Object_Item { ID = beam.Name, transform = beam.Transform });

        return new SceneObject("LaserPillar")
            .With(parts, new BoxCollider { Center = new(0, PillarHeight / 2, 0), Size = new(1, PillarHeight, 1), TakesPointer = true })
            .Holding([
                Shape("Post", Palette.Stone, BasicShapes.Cube()).At(0, PillarHeight / 2, 0).Scaled(0.8f, PillarHeight, 0.8f),
                Shape("Lens", Beam, BasicShapes.Ball(6, 10)).At(0, BeamHeight, 0).Scaled(0.6f),
                .. beams,
            ]);
    }

    /// <summary>A beam one unit long along its own +z, so that its z scale is its length; it takes taps and touches.</summary>
    private static SceneObject BeamPart(string id, float yaw) =>
        new SceneObject(id).At(0, BeamHeight, 0).Turned(0, yaw, 0)
            .With(new BoxCollider { Center = new(0, 0, 0.5f), Size = new(BeamThickness * 2, 1, 1), IsTrigger = true, TakesPointer = true })
            .Holding(Shape("Ray", Beam, BasicShapes.Cube()).At(0, 0, 0.5f).Scaled(BeamThickness, BeamThickness, 1));

    private static SceneObject Shape(string name, Color color, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Tint = color, CastsShadows = false });
}
