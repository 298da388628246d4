namespace Duskhold.Content.Models;

/// <summary>The home at level 0: a log cottage on a stone footing, with a red gable roof, a chimney and a fenced yard.</summary>
public static class Cottage
{
    private const float YardHeight = 0.16f;
    private const float FootingTop = 1.0f;
    private const float WallTop = 4.6f;
    private const float RidgeHeight = 7.9f;
    private const float EaveHeight = 4.3f;
    private const float Overhang = 0.9f;

    /// <summary>The middle of the cottage sits back from the middle of the yard, to leave room before its door.</summary>
    private const float BodyZ = 0.8f;

    /// <summary>
    /// Half the length and half the width of the log walls, in the cottage's own frame, whose ridge runs along x.
    /// That frame is turned so that its +x gable, with the door, faces −z.
    /// </summary>
    private static readonly Vector2 HalfBody = new(4.4f, 3.5f);

    private static readonly Pose BodyPose = Pose.At(0, 0, BodyZ).Turned(90);

    /// <summary>Where the door's gable wall stands, along z.</summary>
    private static float FrontWall => BodyZ - HalfBody.X - 0.05f;

    public static void Draw(ModelBuilder model)
    {
        Yard(model);
        model.Group(BodyPose, static house =>
        {
            Body(house);
            Roof(house);
            Chimney(house);
            Dormer(house);
        });
        Front(model);
        Sides(model);
    }

    private static void Yard(ModelBuilder model)
    {
        var edge = Home.Footprint / 2f - 0.3f;
        model.Box(Pose.Identity, new(Home.Footprint - 0.4f, YardHeight, Home.Footprint - 0.4f), Palette.Earth.Shaded(1.05f), bevel: 0.08f)
            .Box(Pose.At(0, 0, BodyZ), new(2 * HalfBody.Y + 0.8f, FootingTop, 2 * HalfBody.X + 0.8f), Palette.StoneDark, bevel: 0.2f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.9f, -5.7f), (-1.45f, -6.45f)])
            HomeParts.SteppingStone(model, Pose.At(x, YardHeight - 0.08f, z).Turned(x * 40));

        model.Group(Pose.At(-edge, YardHeight, -edge), static fence => HomeParts.Fence(fence, 4.5f))
            .Group(Pose.At(0.5f, YardHeight, -edge), fence => HomeParts.Fence(fence, edge - 0.5f))
            .Group(Pose.At(-edge, YardHeight, -edge).Turned(-90), fence => HomeParts.Fence(fence, 6))
            .Group(Pose.At(edge, YardHeight, -edge).Turned(-90), fence => HomeParts.Fence(fence, 4.5f));
    }

    /// <summary>Log walls in courses of two shades, held at the corners by square posts.</summary>
    private static void Body(ModelBuilder model)
    {
        const int Courses = 5;
        const float Course = (WallTop - FootingTop) / Courses;
        for (var course = 0; course < Courses; course++)
        {
            var colour = course % 2 == 0 ? Palette.Timber : Palette.Timber.Shaded(0.9f);
            model.Box(Pose.At(0, FootingTop + course * Course, 0), new(2 * HalfBody.X, Course, 2 * HalfBody.Y), colour,
                bevel: 0.16f);
        }

        foreach (var x in (ReadOnlySpan<float>)[-HalfBody.X, HalfBody.X])
        {
            foreach (var z in (ReadOnlySpan<float>)[-HalfBody.Y, HalfBody.Y])
                model.Box(Pose.At(x, FootingTop, z), new(0.6f, WallTop - FootingTop + 0.1f, 0.6f), Palette.TimberDark, bevel: 0.08f);
        }

        model.Prism(Pose.At(0, WallTop, 0), new(2 * HalfBody.X - 0.1f, RidgeHeight - WallTop - 0.2f, 2 * HalfBody.Y), Palette.TimberLight);
    }

    /// <summary>Two slabs of tiles meeting at a ridge, each laid in rows that step down towards the eaves.</summary>
    private static void Roof(ModelBuilder model)
    {
        var run = HalfBody.Y + Overhang;
        var rise = RidgeHeight - EaveHeight;
        var slope = MathF.Sqrt(run * run + rise * rise);
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, run));
        var length = 2 * (HalfBody.X + Overhang);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var middle = new Vector3(0, (EaveHeight + RidgeHeight) / 2, side * run / 2);
            model.Group(Pose.At(middle).Turned(side * pitch, 0, 0), roof => Tiles(roof, length, slope + 0.35f));
        }

        model.Column(Pose.At(-length / 2 - 0.1f, RidgeHeight + 0.2f, 0).Turned(0, 0, -90), 0.28f, length + 0.2f, 6, Palette.RoofDark);
    }

    /// <summary>A tiled slab on the frame's origin, long along x and running down its slope along z.</summary>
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
                colour, bevel: 0.05f);
        }
    }

    /// <summary>A little gabled window standing out of the sunny slope, lit at night like the rest.</summary>
    private static void Dormer(ModelBuilder house)
    {
        var place = new Vector3(-0.6f, EaveHeight + 0.9f, HalfBody.Y - 0.7f);
        house.Box(Pose.At(place), new(2.0f, 1.9f, 2.4f), Palette.Timber, bevel: 0.1f)
            .Group(Pose.At(place + new Vector3(0, 0.75f, 1.25f)).Turned(180).Scaled(0.75f), HomeParts.Window)
            .Prism(Pose.At(place + new Vector3(0, 1.8f, 0.1f)).Turned(90), new(2.9f, 1.1f, 2.6f), Palette.Roof.Shaded(1.05f));
    }

    private static void Chimney(ModelBuilder model)
    {
        var place = new Vector3(-2.3f, FootingTop, -1.6f);
        model.Box(Pose.At(place), new(1.3f, RidgeHeight + 1.3f - FootingTop, 1.3f), Palette.Stone, bevel: 0.1f)
            .Box(Pose.At(place + Vector3.UnitY * (RidgeHeight + 1.2f - FootingTop)), new(1.65f, 0.35f, 1.65f), Palette.StoneDark, bevel: 0.08f)
            .Box(Pose.At(place + new Vector3(0, RidgeHeight + 1.55f - FootingTop, 0)), new(0.8f, 0.1f, 0.8f),
                Palette.StoneDark.Shaded(0.45f));
    }

    /// <summary>The door's gable, facing −z: steps up to the door, an awning, a lantern, a window and one in the attic.</summary>
    private static void Front(ModelBuilder model)
    {
        var wall = FrontWall;
        const float DoorX = -1.2f;
        model.Box(Pose.At(DoorX, YardHeight, wall - 0.9f), new(2.3f, 0.45f, 1.2f), Palette.Stone, bevel: 0.08f)
            .Box(Pose.At(DoorX, YardHeight, wall - 0.45f), new(2.1f, FootingTop - YardHeight, 0.8f), Palette.Stone.Shaded(1.05f), bevel: 0.08f)
            .Group(Pose.At(DoorX, FootingTop, wall), HomeParts.Door)
            .Wedge(Pose.At(DoorX, FootingTop + 2.9f, wall - 0.55f).Turned(180), new(2.6f, 0.55f, 1.2f), Palette.Roof)
            .Group(Pose.At(DoorX + 1.45f, FootingTop + 1.9f, wall - 0.25f), HomeParts.Lantern)
            .Group(Pose.At(1.85f, FootingTop + 1.1f, wall), HomeParts.Window)
            .Group(Pose.At(0, WallTop + 0.5f, wall).Scaled(0.7f), HomeParts.Window);
    }

    /// <summary>Windows down the sunny +x side, a woodpile behind them and barrels by the door.</summary>
    private static void Sides(ModelBuilder model)
    {
        var side = HalfBody.Y + 0.05f;
        model.Group(Pose.At(side, FootingTop + 1.1f, BodyZ - 1.7f).Turned(-90), HomeParts.Window)
            .Group(Pose.At(side, FootingTop + 1.1f, BodyZ + 1.9f).Turned(-90), HomeParts.Window)
            .Group(Pose.At(-side, FootingTop + 1.1f, BodyZ).Turned(90), HomeParts.Window)
            .Group(Pose.At(side + 1.1f, YardHeight, BodyZ + 4.2f), HomeParts.Woodpile)
            .Group(Pose.At(-HalfBody.Y - 0.9f, YardHeight, FrontWall - 0.9f), HomeParts.Barrel)
            .Group(Pose.At(-HalfBody.Y - 1.7f, YardHeight, FrontWall + 0.1f), HomeParts.Barrel);
    }
}
