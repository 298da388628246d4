using Duskhold.Content.Sounds;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Content.Screens;

/// <summary>
/// The sounds of what play shows without a window of its own, heard once a frame after the rules have had their turn:
/// the morning as the loading screen gives way to a day, a booster as its stock is spent on it, a building chosen, the
/// last seconds of a day or night ticking away, and Pip's tour beginning.
/// </summary>
public sealed class PlaySounds : Component
{
    /// <summary>The whole seconds left in a phase that tick.</summary>
    private const int TickingSeconds = 5;

    /// <summary>
    /// Of a second: a whole second that lasted less was jumped to, as when the night is skipped or a cleared night is cut
    /// short, and the next does not tick, so that a tick never stands on the sound of what cut the clock.
    /// </summary>
    private const float HeldSecond = 0.5f;

    /// <summary>Seconds the morning's sound holds the stage: what begins with the day, Pip's tour or a window, follows it.</summary>
    private const float AfterTheMorning = 0.8f;

    /// <summary>The boosters whose use has no sound of the rules; the lightning sounds as it strikes.</summary>
    private static readonly (Buster_Tuyp Booster, string Sound)[] Boosters =
    [
        (Buster_Tuyp.nightSkip, SoundIds.NightSkip),
        (Buster_Tuyp.shield, SoundIds.Shield),
        (Buster_Tuyp.potion, SoundIds.Potion),
        (Buster_Tuyp.laserWall, SoundIds.LaserWall),
    ];

    private readonly int[] stock = new int[Boosters.Length];
    private bool loading;
    private bool touring;
    private RK_Objects? chosen;
    private int whole = -1;
    private float wholeSince;
    private float morningAt = float.NegativeInfinity;
    private float tourAt = float.NaN;

    /// <summary>The loading screen, whose end by day is the morning.</summary>
    public required SceneObject Loading { get; init; }

    /// <summary>Seconds until the morning's sound has had its turn; none outside a morning.</summary>
    public float MorningHoldsFor => Math.Max(0, morningAt + AfterTheMorning - Time.Now);

    protected override void OnStart()
    {
        for (var i = 0; i < Boosters.Length; i++)
            stock[i] = tools.Count(Boosters[i].Booster);
    }

    protected override void OnLateFrame()
    {
        Morning();
        BoostersUsed();
        Choosing();
        Ticking();
        Tour();
    }

    private void Morning()
    {
        var wasLoading = loading;
        loading = Loading.Require<View>().IsVisible;
        if (wasLoading && !loading && TController.OnDay == DayTuyp.Day)
        {
            AudioPlayer.PlayAudio(SoundIds.DayStart);
            morningAt = Time.Now;
        }
    }

    // Only a use spends a booster, and only once it has taken: a second shield or a wall given back spends nothing.
    private void BoostersUsed()
    {
        for (var i = 0; i < Boosters.Length; i++)
        {
            var left = tools.Count(Boosters[i].Booster);
            if (left < stock[i])
                AudioPlayer.PlayAudio(Boosters[i].Sound);
            stock[i] = left;
        }
    }

    // A piece a purchase begins with is chosen with the purchase, which has sounded already.
    private void Choosing()
    {
        var controller = RK_Object_Controller.W;
        var now = controller?.OnSellectObject;
        if (now is not null && now != chosen && controller is { Buying_Object: false })
            AudioPlayer.PlayAudio(SoundIds.Select);
        chosen = now;
    }

    private void Ticking()
    {
        var clock = TController.clock;
        var now = TController.OnDay is DayTuyp.Day or DayTuyp.Night && !TController.isLoding ? (int)clock : -1;
        if (now == whole)
            return;

        if (now >= 1 && now <= TickingSeconds && now == whole - 1 && wholeSince - clock >= HeldSecond)
            AudioPlayer.PlayAudio(SoundIds.Tick);
        (whole, wholeSince) = (now, clock);
    }

    private void Tour()
    {
        if (ui_tutorial_helper.tutorial_active && !touring)
            tourAt = Time.Now + MorningHoldsFor;
        touring = ui_tutorial_helper.tutorial_active;
        if (Time.Now >= tourAt)
        {
            AudioPlayer.PlayAudio(SoundIds.Tutorial);
            tourAt = float.NaN;
        }
    }
}
