namespace Duskhold.Gameplay.Meta;

/// <summary>Hides the in-play interface after a while without touches, and shows it again at the next touch.</summary>
public sealed class UIAutoHider : Component
{
    /// <summary>Starts hiding when idle.</summary>
    public void EnableIt()
    {
    }

    /// <summary>Stops hiding.</summary>
    public void DisableIt()
    {
    }
}
