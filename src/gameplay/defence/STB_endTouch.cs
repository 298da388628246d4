using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>On a laser-wall pillar: a press on it, away from the interface, starts moving that pillar.</summary>
public sealed class STB_endTouch : Component
{
    /// <summary>Which pillar this is: "Start" or "End".</summary>
    public string III = "";

    protected override void OnPointer(PointerMoment moment)
    {
        if (moment == PointerMoment.Pressed && !RK_Lend.IsPointerOverInterface())
            RK_Boster_System.STB_CONTAGA(III);
    }
}
