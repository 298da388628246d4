using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// A marker that lasts a while: after 2 s, in the early cycles of the easy and normal games, it points from the screen's
/// edge at its object; it goes 20 s after it starts, or 4 s after its object is first seen, but never during the tutorial.
/// </summary>
public sealed class deleteMeAfter : Component
{
    private const float LifeSeconds = 20;
    private const float PointAfterSeconds = 2;
    private const float GoneAfterSeenSeconds = 4;
    private const float NotCounting = -1;

    private const int Easy = 0;
    private const int Normal = 1;
    private const int EasyPointsBelowCycle = 20;
    private const int NormalPointsUpToCycle = 9;

    /// <summary>The renderer of the marked object.</summary>
    public Renderer? parentRenderer;

    /// <summary>The off-screen indicator; disabled until it is due.</summary>
    public OffScreenMarker? indc;

    /// <summary>When the marker started, by the engine's clock; -1 once the indicator is on.</summary>
    public float startedTime = NotCounting;

    protected override void OnStart()
    {
        startedTime = Time.Now;
        CallAfter(LifeSeconds, DestroySelf);
    }

    protected override void OnFrame()
    {
        if (startedTime != NotCounting && Time.Now - startedTime > PointAfterSeconds)
        {
            if (PointsInThisGame())
            {
                indc?.Enabled = true;
                startedTime = NotCounting;
            }
        }

        if (parentRenderer is { IsVisible: true } && !ui_tutorial_helper.tutorial_active)
            CallAfter(GoneAfterSeenSeconds, DestroySelf);
    }

    private static bool PointsInThisGame() =>
        (TController.On_Mode_Indexs == Easy && TController.Night_Levl < EasyPointsBelowCycle)
        || (TController.On_Mode_Indexs == Normal && TController.Night_Levl <= NormalPointsUpToCycle);

    private void DestroySelf()
    {
        if (!ui_tutorial_helper.tutorial_active)
            Object.Destroy();
    }
}
