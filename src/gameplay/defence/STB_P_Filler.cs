using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>On a part of the start pillar: a press on it drags the whole wall, and what walks into it meets the beam.</summary>
public sealed class STB_P_Filler : Component
{
    protected override void OnPointer(PointerMoment moment)
    {
        if (moment == PointerMoment.Pressed && !RK_Lend.IsPointerOverInterface())
            RK_Boster_System.STB_CONTAGA("Sentor");
    }

    protected override void OnTrigger(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
            RK_Boster_System.STB_OntrigerAI(other);
    }
}
