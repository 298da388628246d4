namespace Duskhold.Gameplay.Meta;

/// <summary>The analytics set-up of the first scene: it reads the platform and answers the tracking-consent questions with nothing.</summary>
public sealed class GA_Setuper : Component
{
    public void ConsentNotDetermined()
    {
    }

    public void ConsentRestricted()
    {
    }

    public void ConsentDenied()
    {
    }

    public void ConsentAuthorized()
    {
    }

    protected override void OnStart() => _ = Host.Platform;
}
