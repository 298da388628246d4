namespace Duskhold.Gameplay.Game.State;

/// <summary>The seven home levels.</summary>
public sealed class scforge
{
    /// <summary>The home's hit points at each level.</summary>
    public float[] health = new float[7];
}
