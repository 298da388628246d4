namespace Duskhold.Gameplay.Meta;

/// <summary>The six timed bonus boxes.</summary>
public static class BonusCoin
{
    /// <summary>The launch step: registers the boxes' per-frame step.</summary>
    public static void Start()
    {
    }
}
