namespace Duskhold.Content.Models;

/// <summary>
/// The measures of a gabled house in its fenced yard, and the parts that are drawn to them. Heights are in units above
/// the ground. The house's own frame has its ridge along x; that frame is turned so that its +x gable, with the door, faces −z.
/// </summary>
/// <param name="HalfBody">Half the length and half the width of the walls, in the house's own frame.</param>
/// <param name="BodyZ">The house sits back from the middle of the yard by this much, to leave room before its door.</param>
/// <param name="BodyX">The house stands aside from the middle of the yard by this much, to leave room for a wing.</param>
public sealed record HouseShape(Vector2 HalfBody, float BodyZ, float FootingTop, float WallTop, float EaveHeight, float RidgeHeight,
    float BodyX = 0)
{
    public const float YardHeight = 0.16f;

    private const float Overhang = 0.9f;

    public Pose BodyPose => Pose.At(BodyX, 0, BodyZ).Turned(90);

    /// <summary>Where the door's gable wall stands, along z.</summary>
    public float FrontWall => BodyZ - HalfBody.X - 0.05f;

    /// <summary>Where the sunny long wall stands, along x.</summary>
    public float SideWall => BodyX + HalfBody.Y + 0.05f;

    /// <summary>A trodden earth yard with a fence along the front and its sides, and the stone footing of the house.</summary>
    public void Yard(ModelBuilder model, float doorX)
    {
        var edge = Home.Footprint / 2f - 0.3f;
        model.Box(Pose.Identity, new(Home.Footprint - 0.4f, YardHeight, Home.Footprint - 0.4f), Palette.Earth.Shaded(1.05f), bevel: 0.08f)
            .Box(Pose.At(BodyX, 0, BodyZ), new(2 * HalfBody.Y + 0.8f, FootingTop, 2 * HalfBody.X + 0.8f), Palette.StoneDark, bevel: 0.2f);
        // The stones lead from the foot of the steps to the gate, as many as fit.
        var path = FrontWall - 1.5f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.3f, path - 0.45f), (-0.25f, path - 1.15f)])
        {
            if (z - HomeParts.SteppingStoneRadius > -Home.Footprint / 2f)
                HomeParts.SteppingStone(model, Pose.At(doorX + x, YardHeight - 0.08f, z).Turned(x * 90));
        }

        var (gateFrom, gateTo) = (doorX - 1.3f, doorX + 1.6f);
        model.Group(Pose.At(-edge, YardHeight, -edge), fence => HomeParts.Fence(fence, gateFrom + edge))
            .Group(Pose.At(gateTo, YardHeight, -edge), fence => HomeParts.Fence(fence, edge - gateTo))
            .Group(Pose.At(-edge, YardHeight, -edge).Turned(-90), static fence => HomeParts.Fence(fence, 6))
            .Group(Pose.At(edge, YardHeight, -edge).Turned(-90), static fence => HomeParts.Fence(fence, 4.5f));
    }

    /// <summary>Steps up to a door in the front gable, with an awning over it.</summary>
    public void Entrance(ModelBuilder model, float doorX)
    {
        var wall = FrontWall;
        model.Box(Pose.At(doorX, YardHeight, wall - 0.9f), new(2.3f, 0.45f, 1.2f), Palette.Stone, bevel: 0.08f)
            .Box(Pose.At(doorX, YardHeight, wall - 0.45f), new(2.1f, FootingTop - YardHeight, 0.8f), Palette.Stone.Shaded(1.05f), bevel: 0.08f)
            .Group(Pose.At(doorX, FootingTop, wall), HomeParts.Door)
            .Wedge(Pose.At(doorX, FootingTop + 2.9f, wall - 0.55f).Turned(180), new(2.6f, 0.55f, 1.2f), Palette.Roof);
    }

    /// <summary>Walls laid in courses of two shades between the heights, held at the corners by square posts; in the house's frame.</summary>
    /// <param name="spread">Units the walls stand out beyond the body, as an upper floor does.</param>
    /// <param name="corners">The colour of the corner posts; dark timber when none is given.</param>
    public void Walls(ModelBuilder house, float bottom, float top, Color colour, int courses, float spread = 0, Color? corners = null)
    {
        var course = (top - bottom) / courses;
        var size = 2 * (HalfBody + new Vector2(spread));
        for (var i = 0; i < courses; i++)
            house.Box(Pose.At(0, bottom + i * course, 0), new(size.X, course, size.Y), i % 2 == 0 ? colour : colour.Shaded(0.9f), bevel: 0.16f);

        foreach (var x in (ReadOnlySpan<float>)[-size.X / 2, size.X / 2])
        {
            foreach (var z in (ReadOnlySpan<float>)[-size.Y / 2, size.Y / 2])
                house.Box(Pose.At(x, bottom, z), new(0.6f, top - bottom + 0.1f, 0.6f), corners ?? Palette.TimberDark, bevel: 0.08f);
        }
    }

    /// <summary>The gables and two slabs of tiles meeting at a ridge, in the house's frame.</summary>
    public void Roof(ModelBuilder house)
    {
        var run = HalfBody.Y + Overhang;
        var rise = RidgeHeight - EaveHeight;
        var slope = MathF.Sqrt(run * run + rise * rise);
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, run));
        var length = 2 * (HalfBody.X + Overhang);
        house.Prism(Pose.At(0, WallTop, 0), new(2 * HalfBody.X - 0.1f, RidgeHeight - WallTop - 0.2f, 2 * HalfBody.Y), Palette.TimberLight);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var middle = new Vector3(0, (EaveHeight + RidgeHeight) / 2, side * run / 2);
            house.Group(Pose.At(middle).Turned(side * pitch, 0, 0), roof => Tiles(roof, length, slope + 0.35f));
        }

        house.Column(Pose.At(-length / 2 - 0.1f, RidgeHeight + 0.2f, 0).Turned(0, 0, -90), 0.28f, length + 0.2f, 6, Palette.RoofDark);
    }

    /// <summary>A stone chimney rising through the roof from the footing, in the house's frame.</summary>
    public void Chimney(ModelBuilder house, float x, float z)
    {
        var place = new Vector3(x, FootingTop, z);
        var height = RidgeHeight + 1.3f - FootingTop;
        house.Box(Pose.At(place), new(1.3f, height, 1.3f), Palette.Stone, bevel: 0.1f)
            .Box(Pose.At(place + Vector3.UnitY * (height - 0.1f)), new(1.65f, 0.35f, 1.65f), Palette.StoneDark, bevel: 0.08f)
            .Box(Pose.At(place + Vector3.UnitY * (height + 0.25f)), new(0.8f, 0.1f, 0.8f), Palette.StoneDark.Shaded(0.45f));
    }

    /// <summary>A little gabled window standing out of the sunny slope, in the house's frame.</summary>
    public void Dormer(ModelBuilder house, float x)
    {
        var place = new Vector3(x, EaveHeight + 0.9f, HalfBody.Y - 0.7f);
        house.Box(Pose.At(place), new(2.0f, 1.9f, 2.4f), Palette.Timber, bevel: 0.1f)
            .Group(Pose.At(place + new Vector3(0, 0.75f, 1.25f)).Turned(180).Scaled(0.75f), static window => HomeParts.Window(window))
            .Prism(Pose.At(place + new Vector3(0, 1.8f, 0.1f)).Turned(90), new(2.9f, 1.1f, 2.6f), Palette.Roof.Shaded(1.05f));
    }

    /// <summary>A tiled slab on the frame's origin, long along x and running down its slope along z, with boards at its ends.</summary>
    private static void Tiles(ModelBuilder roof, float length, float slope)
    {
        const int Rows = 6;
        const float Thickness = 0.32f;
        roof.Box(Pose.Identity, new(length, Thickness, slope), Palette.RoofDark, bevel: 0.08f);
        foreach (var end in (ReadOnlySpan<float>)[-length / 2, length / 2])
            roof.Box(Pose.At(end, -0.1f, 0), new(0.22f, 0.55f, slope), Palette.TimberLight);
        var row = slope / Rows;
        for (var i = 0; i < Rows; i++)
        {
            var colour = i % 2 == 0 ? Palette.Roof : Palette.Roof.Shaded(0.9f);
            roof.Box(Pose.At(0, Thickness - 0.05f, -slope / 2 + row * (i + 0.5f)).Turned(-4, 0, 0), new(length - 0.15f, 0.14f, row + 0.1f),
                colour);
        }
    }
}
