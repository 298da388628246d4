namespace Duskhold.Content.Models;

/// <summary>
/// The home at level 2: a stone manor of two floors, plaster above, with a gabled wing to the sunny side, two chimneys,
/// hedges along the fence and lamps at the gate.
/// </summary>
public static class StoneManor
{
    private const float DoorX = -1.3f;

    /// <summary>Where the stone floor ends and the plastered one begins.</summary>
    private const float UpperFloor = 3.9f;

    private static readonly HouseShape Shape = new(new(4.3f, 3.2f), BodyZ: 1.2f, FootingTop: 0.8f, WallTop: 6.8f, EaveHeight: 6.5f,
        RidgeHeight: 10.2f, BodyX: DoorX);

    /// <summary>The wing, in a frame of its own whose ridge runs along x, so that its gable faces the sunny side.</summary>
    private static readonly HouseShape Wing = new(new(2.1f, 2.1f), BodyZ: 0, FootingTop: 0.8f, WallTop: 4.8f, EaveHeight: 4.5f,
        RidgeHeight: 7.4f);

    private static readonly Vector3 WingPlace = new(3.75f, 0, 0.3f);

    public static void Draw(ModelBuilder model)
    {
        Shape.Yard(model, DoorX);
        model.Group(Shape.BodyPose, static house =>
        {
            TwoFloors(house, Shape, UpperFloor, Palette.Plaster);
            Shape.Roof(house);
            Shape.Chimney(house, -2.9f, -1.7f);
            Shape.Chimney(house, 2.6f, -1.7f);
            Shape.Dormer(house, -2.4f);
        });
        model.Group(Pose.At(WingPlace), WingBody);
        Front(model);
        Garden(model);
    }

    /// <summary>Stone walls up to the floor, a timber beam, and walls of the upper colour above it; in the house's frame.</summary>
    public static void TwoFloors(ModelBuilder house, HouseShape shape, float floor, Color upper)
    {
        shape.Walls(house, shape.FootingTop, floor, Palette.Stone, courses: 3, corners: Palette.StoneDark);
        house.Box(Pose.At(0, floor - 0.15f, 0), new(2 * shape.HalfBody.X + 0.5f, 0.3f, 2 * shape.HalfBody.Y + 0.5f), Palette.TimberDark,
            bevel: 0.08f);
        shape.Walls(house, floor + 0.15f, shape.WallTop, upper, courses: 2, spread: 0.15f);
    }

    /// <summary>Windows on both floors of the door's side, and one in the attic.</summary>
    public static void FrontWindows(ModelBuilder model, HouseShape shape, float doorX, float floor)
    {
        var wall = shape.FrontWall;
        model.Group(Pose.At(doorX + 1.45f, shape.FootingTop + 1.9f, wall - 0.25f), HomeParts.Lantern)
            .Group(Pose.At(doorX - 2.2f, shape.FootingTop + 1.1f, wall), StoneWindow)
            .Group(Pose.At(doorX + 2.3f, shape.FootingTop + 1.1f, wall), StoneWindow)
            .Group(Pose.At(0.7f * doorX, shape.WallTop + 0.6f, wall).Scaled(0.7f), static window => HomeParts.Window(window));
        foreach (var x in (ReadOnlySpan<float>)[-2.2f, 0, 2.2f])
            model.Group(Pose.At(doorX + x, floor + 1.1f, wall - 0.15f), static window => HomeParts.Window(window));
    }

    /// <summary>A pointed window in the stone floor, its frame in darker stone.</summary>
    private static void StoneWindow(ModelBuilder model) => Fortifications.ArchedWindow(model, Palette.StoneDark);

    private static void WingBody(ModelBuilder wing)
    {
        var (half, sill) = (Wing.HalfBody, Wing.FootingTop + 1.1f);
        wing.Box(Pose.Identity, new(2 * half.X + 0.8f, Wing.FootingTop, 2 * half.Y + 0.8f), Palette.StoneDark, bevel: 0.2f);
        Wing.Walls(wing, Wing.FootingTop, Wing.WallTop, Palette.Stone, courses: 2, corners: Palette.StoneDark);
        Wing.Roof(wing);
        wing.Group(Pose.At(half.X + 0.05f, sill, -0.9f).Turned(-90), StoneWindow)
            .Group(Pose.At(half.X + 0.05f, sill, 0.9f).Turned(-90), StoneWindow)
            .Group(Pose.At(0, sill, -half.Y - 0.05f), StoneWindow)
            .Group(Pose.At(half.X + 0.3f, Wing.FootingTop + 1.9f, 1.5f).Turned(-90), HomeParts.Lantern);
    }

    private static void Front(ModelBuilder model)
    {
        Shape.Entrance(model, DoorX);
        FrontWindows(model, Shape, DoorX, UpperFloor);
        model.Group(Pose.At(Shape.SideWall + 0.15f, UpperFloor + 1.1f, Shape.BodyZ + 3.2f).Turned(-90), static window => HomeParts.Window(window));
    }

    /// <summary>Hedges inside the front fence and lamps either side of the gate.</summary>
    private static void Garden(ModelBuilder model)
    {
        var front = -Home.Footprint / 2f + 1.1f;
        model.Group(Pose.At(-4.6f, HouseShape.YardHeight, front), static hedge => HomeParts.Hedge(hedge, 3.6f))
            .Group(Pose.At(3.6f, HouseShape.YardHeight, front), static hedge => HomeParts.Hedge(hedge, 4.4f))
            .Group(Pose.At(DoorX - 1.6f, HouseShape.YardHeight, front - 0.2f), HomeParts.LampPost)
            .Group(Pose.At(DoorX + 1.9f, HouseShape.YardHeight, front - 0.2f), HomeParts.LampPost);
    }
}
