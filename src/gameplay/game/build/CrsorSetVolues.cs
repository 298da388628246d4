namespace Duskhold.Gameplay.Game.Build;

/// <summary>What aims the selection cursor at an object: the object, its handle distances and what the cursor shows.</summary>
public struct CrsorSetVolues
{
    /// <summary>The add handle may act.</summary>
    public bool _Ues_XOA;

    /// <summary>The object to aim at.</summary>
    public RK_Objects? rK_Walls;

    // Base outward distances of the left, right, front and back handles, in cells.
    public float Ofset_L;
    public float Ofset_R;
    public float Ofset_F;
    public float Ofset_B;

    /// <summary>The object's poster transform; the cursor does not use it.</summary>
    public Transform? XO_pos;

    /// <summary>Show the range sphere.</summary>
    public bool ues_Spher;

    /// <summary>Show the move arrows.</summary>
    public bool ues_Corsors;

    /// <summary>Range radius, in cells.</summary>
    public float Radius;

    /// <summary>The record that aims the cursor at a piece, with the piece's own handle distances and range.</summary>
    public static CrsorSetVolues For(RK_Objects piece, bool addHandle, bool moveArrows) => new()
    {
        _Ues_XOA = addHandle,
        rK_Walls = piece,
        Ofset_L = piece.DisOffset_Left,
        Ofset_R = piece.DisOffset_Right,
        Ofset_F = piece.DisOffset_Forword,
        Ofset_B = piece.DisOffset_Back,
        XO_pos = piece.XO_Poster,
        ues_Spher = piece.Ues_Spher,
        ues_Corsors = moveArrows,
        Radius = piece.Radius_s,
    };
}
