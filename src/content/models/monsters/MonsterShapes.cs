namespace Duskhold.Content.Models;

/// <summary>Details that several monsters share, each drawn about the current frame's origin.</summary>
public static class MonsterShapes
{
    /// <summary>Two eyes side by side, looking along +z.</summary>
    public static ModelBuilder Eyes(ModelBuilder model, Vector3 middle, float apart, float radius, Paint paint) => model
        .Ball(Pose.At(middle - Vector3.UnitX * apart / 2), radius, paint)
        .Ball(Pose.At(middle + Vector3.UnitX * apart / 2), radius, paint);

    /// <summary>A limb hanging from the pivot: a post as long as given, narrowing or widening to its end.</summary>
    public static ModelBuilder Limb(
        ModelBuilder model, float length, float radius, float endRadius, Paint paint, int sides = 6) =>
        model.Column(Pose.Identity.Turned(180, 0, 0), radius, length, sides, paint, topRadius: endRadius);

    /// <summary>A left (−x) and a right (+x) part, at mirrored rests; each drawing is told its side as −1 or 1.</summary>
    public static MonsterPart[] Pair(string name, Vector3 rest, Func<float, Action<ModelBuilder>> draw) =>
    [
        new($"Left{name}", rest with { X = -rest.X }, draw(-1)),
        new($"Right{name}", rest, draw(1)),
    ];
}
