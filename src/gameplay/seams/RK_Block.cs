namespace Duskhold.Gameplay.Game.Build;

/// <summary>A cell of the build grid.</summary>
public sealed class RK_Block
{
    /// <summary>"ID_" followed by the cell's index.</summary>
    public string ID = "";

    /// <summary>The cell's world position (X, 0, Z).</summary>
    public Vector3 Block_Pos;
}
