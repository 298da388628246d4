namespace Kestrum.Behaviours;

/// <summary>How a spawn block places its clone ("needed transform position"). The two random-only kinds place nothing.</summary>
public enum Need_Transform_Position
{
    /// <summary>Under the reference transform, then the fixed local pose.</summary>
    Parent = 0,

    /// <summary>Under the reference transform, then a random pose.</summary>
    Parent_Random = 1,

    /// <summary>The reference transform's pose.</summary>
    Need_Transform = 2,

    /// <summary>The reference transform's pose plus a random offset and scale.</summary>
    Need_Transform_Random = 3,

    /// <summary>The fixed pose.</summary>
    Vector3 = 4,

    /// <summary>Places nothing.</summary>
    Vector3_Random = 5,

    /// <summary>The clone's own pose moved by the fixed offset and scale.</summary>
    Me_Trnsform_And_V3 = 6,
    Me_Trnsform_And_V3_Random = 7,

    /// <summary>A random pose.</summary>
    Need_Transform_And_V3 = 8,

    /// <summary>Places nothing.</summary>
    Need_Transform_And_V3_Random = 9,
}
