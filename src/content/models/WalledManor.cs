namespace Duskhold.Content.Models;

/// <summary>
/// The home at level 3: the manor behind a battlemented wall, with a round tower at its back corner, lamps on the
/// gate's pillars and a pennant on the tower.
/// </summary>
public static class WalledManor
{
    private const float DoorX = -1.2f;

    private const float UpperFloor = 3.9f;

    /// <summary>Units from the middle of the square to the middle of its walls.</summary>
    private const float Edge = 6.3f;

    private const float GateHalf = 1.5f;

    private const float TowerRadius = 1.9f;
    private const float TowerHeight = 7.4f;

    private static readonly HouseShape Shape = new(new(4.1f, 3.3f), BodyZ: 0.7f, FootingTop: 0.8f, WallTop: 6.8f, EaveHeight: 6.5f,
        RidgeHeight: 10.2f, BodyX: DoorX);

    private static readonly Vector3 TowerPlace = new(4.2f, HouseShape.YardHeight, 3.9f);

    public static void Draw(ModelBuilder model)
    {
        model.Box(Pose.Identity, new(Home.Footprint - 0.4f, HouseShape.YardHeight, Home.Footprint - 0.4f), Palette.Earth.Shaded(1.05f), bevel: 0.08f)
            .Box(Pose.At(Shape.BodyX, 0, Shape.BodyZ), new(2 * Shape.HalfBody.Y + 0.8f, Shape.FootingTop, 2 * Shape.HalfBody.X + 0.8f),
                Palette.StoneDark, bevel: 0.2f);
        model.Group(Shape.BodyPose, static house =>
        {
            StoneManor.TwoFloors(house, Shape, UpperFloor, Palette.Plaster);
            Shape.Roof(house);
            Shape.Chimney(house, -2.6f, -1.7f);
            Shape.Dormer(house, 1.2f);
            Shape.Dormer(house, -2.0f);
        });
        Shape.Entrance(model, DoorX);
        StoneManor.FrontWindows(model, Shape, DoorX, UpperFloor);
        model.Group(Pose.At(TowerPlace), static tower =>
        {
            Fortifications.Tower(tower, TowerRadius, TowerHeight, Masonry.Grey, Palette.RoofDark, TierLook.Gold);
            tower.Group(Pose.At(0, TowerHeight + TowerRadius * 2.1f, 0), HomeParts.Pennant);
        });
        Walls(model);
    }

    /// <summary>The low wall round the yard, and pillars with lamps either side of its gate, in line with the door.</summary>
    private static void Walls(ModelBuilder model)
    {
        Fortifications.Enclosure(model, Edge, (Back: 2.4f, Front: 1.6f), (DoorX - GateHalf, DoorX + GateHalf), thickness: 0.7f, Masonry.Grey);
        foreach (var x in (ReadOnlySpan<float>)[DoorX - GateHalf - 0.3f, DoorX + GateHalf + 0.3f])
        {
            model.Box(Pose.At(x, 0, -Edge), new(1, 2.3f, 1), Palette.StoneDark, bevel: 0.1f)
                .Box(Pose.At(x, 2.3f, -Edge), new(0.42f, 0.5f, 0.42f), HomeParts.LanternLight, bevel: 0.06f)
                .Cone(Pose.At(x, 2.8f, -Edge).Turned(45), 0.45f, 0.4f, 4, Palette.StoneDark.Shaded(0.6f));
        }

        model.Group(Pose.At(-4.4f, HouseShape.YardHeight, -Edge + 1), static hedge => HomeParts.Hedge(hedge, 3))
            .Group(Pose.At(3.3f, HouseShape.YardHeight, -Edge + 1), static hedge => HomeParts.Hedge(hedge, 4.2f))
            .Group(Pose.At(4.8f, HouseShape.YardHeight, -1.6f), HomeParts.Barrel);
    }
}
