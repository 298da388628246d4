namespace Duskhold.Content.Models;

/// <summary>The home at level 0: a log cottage on a stone footing, with a red gable roof, a chimney and a fenced yard.</summary>
public static class Cottage
{
    private const float DoorX = -1.2f;

    private static readonly HouseShape Shape = new(new(4.4f, 3.5f), BodyZ: 0.8f, FootingTop: 1, WallTop: 4.6f, EaveHeight: 4.3f,
        RidgeHeight: 7.9f);

    public static void Draw(ModelBuilder model)
    {
        Shape.Yard(model, DoorX);
        model.Group(Shape.BodyPose, static house =>
        {
            Shape.Walls(house, Shape.FootingTop, Shape.WallTop, Palette.Timber, courses: 5);
            Shape.Roof(house);
            Shape.Chimney(house, -2.3f, -1.6f);
            Shape.Dormer(house, -0.6f);
        });
        Front(model);
        Sides(model);
    }

    /// <summary>The door's gable, facing −z: the door, a lantern, a window and one in the attic.</summary>
    private static void Front(ModelBuilder model)
    {
        var wall = Shape.FrontWall;
        Shape.Entrance(model, DoorX);
        model.Group(Pose.At(DoorX + 1.45f, Shape.FootingTop + 1.9f, wall - 0.25f), HomeParts.Lantern)
            .Group(Pose.At(1.85f, Shape.FootingTop + 1.1f, wall), HomeParts.WindowWithFlowers)
            .Group(Pose.At(0, Shape.WallTop + 0.5f, wall).Scaled(0.7f), static window => HomeParts.Window(window));
    }

    /// <summary>Windows down the sunny +x side, a woodpile behind them and barrels by the door.</summary>
    private static void Sides(ModelBuilder model)
    {
        var (side, front, sill) = (Shape.SideWall, Shape.FrontWall, Shape.FootingTop + 1.1f);
        model.Group(Pose.At(side, sill, Shape.BodyZ - 1.7f).Turned(-90), HomeParts.WindowWithFlowers)
            .Group(Pose.At(side, sill, Shape.BodyZ + 1.9f).Turned(-90), HomeParts.WindowWithFlowers)
            .Group(Pose.At(-side, sill, Shape.BodyZ).Turned(90), static window => HomeParts.Window(window))
            .Group(Pose.At(side + 1.05f, HouseShape.YardHeight, Shape.BodyZ + 4.2f), HomeParts.Woodpile)
            .Group(Pose.At(-side - 0.85f, HouseShape.YardHeight, front - 0.9f), HomeParts.Barrel)
            .Group(Pose.At(-side - 1.65f, HouseShape.YardHeight, front + 0.1f), HomeParts.Barrel);
    }
}
