using Duskhold.Gameplay.Defence;

namespace Duskhold.Content.Models;

/// <summary>
/// The pieces of the build cursor, drawn over the object being placed: a move arrow for each side of its square, and a
/// mark over the square that says whether it may stand there, by a tick in every cell or by red hatching and a cross.
/// </summary>
public static class BuildCursor
{
    // The children of the arrows' object: Forward +z, Back −z, Left −x, Right +x.
    public const string Forward = "Forward";
    public const string Back = "Back";
    public const string Left = "Left";
    public const string Right = "Right";

    /// <summary>Units between the edge of the square and the near end of an arrow.</summary>
    public const float ArrowGap = 0.6f;

    /// <summary>Units from the near end of an arrow to its tip.</summary>
    public const float ArrowLength = 1.9f;

    /// <summary>Units above the ground at which marks lie, clear of the meadow's own ground.</summary>
    private const float MarkHeight = 0.04f;

    private const float Thickness = 0.08f;
    private const float FrameWidth = 0.22f;
    private const float StripeWidth = 0.35f;
    private const float StripeGap = 0.9f;

    private static readonly Paint Rim = new(Color.Hex(0xF2B84B), Glow: 0.45f, NightGlow: 0.6f);
    private static readonly Paint Outline = new(Color.Hex(0x2B2750), Glow: 0.2f);
    private static readonly Paint Allowed = new(Color.Hex(0x58C25A), Glow: 0.5f, NightGlow: 0.6f);
    private static readonly Paint Refused = new(Color.Hex(0xE5564E), Glow: 0.5f, NightGlow: 0.6f);

    private static readonly (string Name, float Turn)[] Sides = [(Forward, 0), (Right, 90), (Back, 180), (Left, -90)];

    private static readonly MadeOnce<(int Footprint, bool Allowed), Mesh> Marks = new(static key => BuildMark(key.Footprint, key.Allowed));
    private static readonly MadeOnce<int, Mesh> ChosenFrames = new(BuildChosen);

    /// <summary>
    /// The grid's placement cube: a flat white tile one cell square, centred on the origin, that the effect service
    /// stretches over the footprint and tints. It lies just under the marks, as low as the service's lift of its middle
    /// above the model allows.
    /// </summary>
    public static Mesh PlacementTile => field ??= BuildTile();

    /// <summary>An arrow lying flat, its near end on the origin and its tip along +z, rimmed in the interface's gold.</summary>
    public static Mesh Arrow => field ??= BuildArrow();

    /// <summary>The four move arrows, each pointing away from the middle of a square of the footprint, in cells.</summary>
    public static Template Arrows(int footprint) => new("Move arrows", () =>
    {
        var root = new SceneObject("Move arrows");
        foreach (var (name, turn) in Sides)
        {
            var place = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, turn, 0)) * (footprint / 2f + ArrowGap);
            root.Holding(new SceneObject(name).With(new MeshRenderer { Mesh = Arrow, CastsShadows = false }).At(place).Turned(0, turn, 0));
        }

        return root;
    });

    /// <summary>The mark over a square of the footprint, in cells, centred on the origin.</summary>
    public static Mesh Mark(int footprint, bool allowed) => Marks[(footprint, allowed)];

    /// <summary>The mark as an object of its own, to lay over a square of the footprint.</summary>
    public static Template MarkTemplate(int footprint, bool allowed) => new(allowed ? "Allowed" : "Refused", () =>
        new SceneObject(allowed ? "Allowed" : "Refused").With(new MeshRenderer { Mesh = Mark(footprint, allowed), CastsShadows = false }));

    /// <summary>A gold frame round a square of the footprint, in cells, centred on the origin: the object is picked.</summary>
    public static Template ChosenTemplate(int footprint) => new("Chosen", () =>
        new SceneObject("Chosen").With(new MeshRenderer { Mesh = ChosenFrames[footprint], CastsShadows = false }));

    private static Mesh BuildChosen(int footprint)
    {
        var model = new ModelBuilder();
        Frame(model, footprint / 2f, Rim);
        return model.ToMesh($"Chosen frame {footprint}", groundHeight: null);
    }

    private static Mesh BuildMark(int footprint, bool allowed)
    {
        var model = new ModelBuilder();
        var half = footprint / 2f;
        var paint = allowed ? Allowed : Refused;
        Frame(model, half, paint);
        if (allowed)
        {
            for (var x = 0; x < footprint; x++)
            {
                for (var z = 0; z < footprint; z++)
                    Tick(model, new Vector2(x - half + 0.5f, z - half + 0.5f), 0.5f, paint);
            }
        }
        else
        {
            Hatching(model, half - FrameWidth, paint);
            Cross(model, Math.Min(half * 0.6f, 2.2f), paint);
        }

        return model.ToMesh($"{(allowed ? "Allowed" : "Refused")} mark {footprint}", groundHeight: null);
    }

    private static Mesh BuildTile()
    {
        // The placement cube puts the tile's origin over the model's feet; the tile lies between the meadow and the marks.
        const float Under = MarkHeight / 2;
        var model = new ModelBuilder();
        Slab.Draw(model, [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)],
            Under - WorkerSystem.CubeRise, MarkHeight - WorkerSystem.CubeRise, Color.White);
        return model.ToMesh("Placement tile", groundHeight: null);
    }

    private static Mesh BuildArrow()
    {
        var model = new ModelBuilder();
        DrawArrow(model, 0.18f, MarkHeight, MarkHeight + Thickness, Outline);
        DrawArrow(model, 0, MarkHeight + Thickness, MarkHeight + 2 * Thickness, Rim);
        return model.ToMesh("Move arrow", groundHeight: null);
    }

    private static void DrawArrow(ModelBuilder model, float grow, float bottom, float top, Paint paint)
    {
        const float ShaftHalf = 0.3f;
        const float HeadHalf = 0.85f;
        const float ShaftLength = 0.9f;
        Slab.Draw(model, [new(-ShaftHalf - grow, -grow), new(ShaftHalf + grow, -grow), new(ShaftHalf + grow, ShaftLength), new(-ShaftHalf - grow, ShaftLength)],
            bottom, top, paint);
        Slab.Draw(model, [new(-HeadHalf - grow * 1.6f, ShaftLength - grow), new(HeadHalf + grow * 1.6f, ShaftLength - grow), new(0, ArrowLength + grow * 1.8f)],
            bottom, top, paint);
    }

    /// <summary>A border just inside the square's edge, drawn as four bands that overlap at the corners.</summary>
    private static void Frame(ModelBuilder model, float half, Paint paint)
    {
        var edge = half - FrameWidth / 2;
        ReadOnlySpan<Vector2> corners = [new(-edge, -edge), new(edge, -edge), new(edge, edge), new(-edge, edge)];
        for (var i = 0; i < corners.Length; i++)
        {
            var along = Vector2.Normalize(corners[(i + 1) % 4] - corners[i]) * FrameWidth / 2;
            Slab.Band(model, corners[i] - along, corners[(i + 1) % 4] + along, FrameWidth, MarkHeight, MarkHeight + Thickness, paint);
        }
    }

    /// <summary>A tick in a cell, as the camera sees it: a short stroke down to the right and a long one up to the right.</summary>
    private static void Tick(ModelBuilder model, Vector2 middle, float size, Paint paint)
    {
        var (start, bend, end) = (middle + OnGround(-0.45f, 0.05f) * size, middle + OnGround(-0.12f, -0.3f) * size, middle + OnGround(0.5f, 0.4f) * size);
        Slab.Band(model, start, bend, 0.2f * size, MarkHeight, MarkHeight + Thickness, paint);
        Slab.Band(model, bend - Vector2.Normalize(end - bend) * 0.08f * size, end, 0.2f * size, MarkHeight, MarkHeight + Thickness, paint);
    }

    /// <summary>Stripes across the square along z, which the camera sees slanting up to the right, cut off at its edge.</summary>
    private static void Hatching(ModelBuilder model, float half, Paint paint)
    {
        List<Vector2> square = [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        var normal = Vector2.UnitX;
        var across = half;
        for (var offset = -across + StripeGap / 2; offset < across; offset += StripeGap)
        {
            var band = Slab.Clipped(Slab.Clipped(square, normal * offset, normal), normal * (offset + StripeWidth), -normal);
            if (band.Count >= 3)
                Slab.Draw(model, band.ToArray(), MarkHeight, MarkHeight + Thickness * 0.6f, paint.Shaded(0.85f));
        }
    }

    /// <summary>A bold cross on the middle along x and z, which the camera sees upright, raised over the hatching and outlined.</summary>
    private static void Cross(ModelBuilder model, float reach, Paint paint)
    {
        foreach (var (grow, height, colour) in (ReadOnlySpan<(float, float, Paint)>)[(0.12f, Thickness, Outline), (0, 2 * Thickness, paint)])
        {
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(-reach, 0), new(reach, 0)), (new(0, -reach), new(0, reach))])
            {
                var along = Vector2.Normalize(to - from) * grow;
                Slab.Band(model, from - along, to + along, 0.45f + 2 * grow, MarkHeight + height, MarkHeight + height + Thickness, colour);
            }
        }
    }

    /// <summary>The point on the ground that the camera shows that far right of and up from the origin.</summary>
    private static Vector2 OnGround(float right, float up) => new Vector2(right - up, right + up) / MathF.Sqrt(2);
}
