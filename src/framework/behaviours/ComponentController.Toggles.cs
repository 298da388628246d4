namespace Kestrum.Behaviours;

public sealed partial class ComponentController
{
    /// <summary>Switches every usable toggle with that id: false first, then true, so equal ids leave it true.</summary>
    public void _SetAnimation(string Bool_ID)
    {
        if (!UesAnimationController)
            return;

        foreach (var toggle in animationC)
        {
            if (!toggle.IsUsable)
                continue;

            if (toggle.ID_false == Bool_ID)
                toggle.SetFalse();
            if (toggle.ID_true == Bool_ID)
                toggle.SetTrue();
        }
    }

    private void StartToggles()
    {
        foreach (var toggle in animationC)
        {
            if (toggle.IsUsable)
                toggle.Begin();
        }
    }
}
