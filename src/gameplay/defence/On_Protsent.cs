namespace Duskhold.Gameplay.Defence;

/// <summary>One damage stage: the material shown while the health percentage lies in the range.</summary>
public sealed class On_Protsent
{
    /// <summary>The lowest (x) and highest (y) health percentage of the stage, both included.</summary>
    public Vector2 vector;

    public Material? material;
}
