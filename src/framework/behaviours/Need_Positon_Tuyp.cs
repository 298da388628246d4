namespace Kestrum.Behaviours;

/// <summary>What a mover heads for ("needed position type").</summary>
public enum Need_Positon_Tuyp
{
    /// <summary>The target transform's position.</summary>
    Need_Transform = 0,
    Vector3 = 1,

    /// <summary>A point of the x-y plane; z stays.</summary>
    Vector2XY = 2,

    /// <summary>A point of the x-z plane; y stays.</summary>
    Vector2XZ = 3,

    /// <summary>A point of the y-z plane; x stays.</summary>
    Vector2YZ = 4,

    /// <summary>Always the vector ahead of where it is now: it never arrives.</summary>
    Me_Trnsform_And_V3 = 5,

    /// <summary>The target transform's position plus the vector.</summary>
    Need_Transform_And_V3 = 6,

    /// <summary>The start position plus the vector.</summary>
    MeTransform_Start_Add_V3 = 7,
}
