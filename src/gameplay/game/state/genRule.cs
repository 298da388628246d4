namespace Duskhold.Gameplay.Game.State;

/// <summary>A range of levels as a separate design asset. Nothing reads it.</summary>
public sealed class genRule : DataAsset
{
    public int startLevel;

    public int endLevel;
}
