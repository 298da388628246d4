namespace Duskhold.Content.Models;

/// <summary>
/// The measures of a castle home: a paved court behind battlemented walls with a gatehouse in the front one, a round
/// tower at each corner, and a square keep at the back of the court. Heights are in units above the ground.
/// </summary>
/// <param name="Walls">The heights of the back walls and of the front and sunny ones, which stand before the keep.</param>
/// <param name="Towers">The corner towers' radius and the height of their tops, where the roofs stand.</param>
/// <param name="KeepHalf">Half the width of the keep, which is square.</param>
/// <param name="Spire">A round tower rising from the keep's roof, its radius and its height above the roof; none
/// gives the keep a pointed roof of its own.</param>
/// <param name="Banners">Whether banners fly from the gatehouse and hang on the keep.</param>
/// <param name="CrystalLights">Whether crystals crown the towers and light the court.</param>
public sealed record CastlePlan(Masonry Masonry, Paint Roof, (float Back, float Front) Walls, (float Radius, float Height) Towers,
    float KeepHalf, float KeepHeight, (float Radius, float Height)? Spire, bool Banners, bool CrystalLights)
{
    /// <summary>Units from the middle of the square to the middle of its walls.</summary>
    public const float Edge = 6.05f;

    public const float WallThickness = 0.9f;

    /// <summary>Units the gatehouse stands back from the front wall's middle, so that its lantern stays over the square.</summary>
    public const float GateSetBack = 0.9f;

    /// <summary>Units from the middle of the square to the middle of each corner tower, along x and along z.</summary>
    public const float TowerCorner = 5.2f;

    /// <summary>Where the keep's middle stands: back from the gate, and a little to the shady side.</summary>
    public static readonly Vector2 KeepPlace = new(-0.4f, 1.3f);

    public float GatehouseHeight => Walls.Front + 1.4f;

    /// <summary>Where the keep's door wall stands, along z.</summary>
    public float KeepFront => KeepPlace.Y - KeepHalf;
}
