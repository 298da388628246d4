namespace Duskhold.Content.Models;

/// <summary>The home at level 1: the cottage raised to two floors, stone below and timber above, with hay in the yard.</summary>
public static class Farmhouse
{
    private const float DoorX = -1.4f;

    /// <summary>Where the stone floor ends and the timber one begins.</summary>
    private const float UpperFloor = 3.7f;

    private static readonly HouseShape Shape = new(new(4.6f, 3.6f), BodyZ: 0.6f, FootingTop: 0.8f, WallTop: 6.5f, EaveHeight: 6.2f,
        RidgeHeight: 9.9f);

    public static void Draw(ModelBuilder model)
    {
        Shape.Yard(model, DoorX);
        model.Group(Shape.BodyPose, static house =>
        {
            Shape.Walls(house, Shape.FootingTop, UpperFloor, Palette.Stone, courses: 3, corners: Palette.StoneDark);
            house.Box(Pose.At(0, UpperFloor - 0.15f, 0), new(2 * Shape.HalfBody.X + 0.5f, 0.3f, 2 * Shape.HalfBody.Y + 0.5f),
                Palette.TimberDark, bevel: 0.08f);
            Shape.Walls(house, UpperFloor + 0.15f, Shape.WallTop, Palette.Timber, courses: 4, spread: 0.15f);
            Shape.Roof(house);
            Shape.Chimney(house, -2.6f, -1.7f);
            house.Group(Pose.At(Shape.HalfBody.X + 0.4f, Shape.RidgeHeight + 0.3f, 0), HomeParts.Pennant);
        });
        Front(model);
        Sides(model);
    }

    /// <summary>The door's gable, facing −z: the door and a lantern below, windows on both floors and one in the attic.</summary>
    private static void Front(ModelBuilder model)
    {
        var wall = Shape.FrontWall;
        var upper = wall - 0.15f;
        Shape.Entrance(model, DoorX);
        model.Group(Pose.At(DoorX + 1.45f, Shape.FootingTop + 1.9f, wall - 0.25f), HomeParts.Lantern)
            .Group(Pose.At(1.9f, Shape.FootingTop + 1.1f, wall), HomeParts.WindowWithFlowers)
            .Group(Pose.At(-1.9f, UpperFloor + 1.2f, upper), static window => HomeParts.Window(window))
            .Group(Pose.At(1.9f, UpperFloor + 1.2f, upper), static window => HomeParts.Window(window))
            .Group(Pose.At(0, Shape.WallTop + 0.6f, wall).Scaled(0.7f), static window => HomeParts.Window(window));
    }

    /// <summary>Windows on both floors of the sunny +x side, a woodpile, hay bales and a barrel.</summary>
    private static void Sides(ModelBuilder model)
    {
        var (side, front) = (Shape.SideWall, Shape.FrontWall);
        var (lower, upper) = (Shape.FootingTop + 1.1f, UpperFloor + 1.2f);
        model.Group(Pose.At(side, lower, Shape.BodyZ - 1.8f).Turned(-90), HomeParts.WindowWithFlowers)
            .Group(Pose.At(side, lower, Shape.BodyZ + 2.0f).Turned(-90), HomeParts.WindowWithFlowers)
            .Group(Pose.At(side + 0.15f, upper, Shape.BodyZ - 1.8f).Turned(-90), static window => HomeParts.Window(window))
            .Group(Pose.At(side + 0.15f, upper, Shape.BodyZ + 2.0f).Turned(-90), static window => HomeParts.Window(window))
            .Group(Pose.At(side + 1.05f, HouseShape.YardHeight, Shape.BodyZ + 4.5f), HomeParts.Woodpile)
            .Group(Pose.At(side + 1.6f, HouseShape.YardHeight, front - 1.0f), HomeParts.HayBale)
            .Group(Pose.At(side + 1.4f, HouseShape.YardHeight, front + 0.6f).Turned(70), HomeParts.HayBale)
            .Group(Pose.At(-side - 0.85f, HouseShape.YardHeight, front - 0.9f), HomeParts.Barrel);
    }
}
