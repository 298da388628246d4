namespace Duskhold.Gameplay.Defence;

/// <summary>A monster's behaviour: it walks to the home, fights what stops it and dies with its reward.</summary>
public sealed class RK_EnemyAI : Component
{
    private bool died;

    /// <summary>The monster's health component, found at set-up.</summary>
    public RK_HealthSystem? healthSystem;

    /// <summary>The monster's contact component, found at set-up.</summary>
    public RK_ECordinate? eCordinate;

    /// <summary>Death with reward, once: the monster leaves the spawner's live list and its object goes.</summary>
    public void _GetDestroyy()
    {
        if (died)
            return;

        died = true;
        RK_Ai_Controller.W?.On_Ai_Objects.Remove(this);
        Object.Destroy();
    }
}
