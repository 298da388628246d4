using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

// A night is won on the clock, whatever still lives. After the won view the leftovers go one by one, without reward,
// and the next day follows, unless the home fell or the night was left meanwhile.
public sealed partial class RK_Ai_Controller
{
    public const string WonView = "YouWonView";
    public const string WonContinue = "YouWonContinue";

    /// <summary>Seconds between two leftovers' removal, and after the last before the next day.</summary>
    private const float LeftoverStepSeconds = 0.5f;
    private const float BeforeNextDaySeconds = 2;

    /// <summary>The ambient monster sound plays after a wait drawn between these, in seconds.</summary>
    private const float AmbienceShortestWait = 3;
    private const float AmbienceLongestWait = 8;

    /// <summary>Sound ids the monsters make.</summary>
    private static readonly string[] MonsterSounds = ["Monsters", "LavaFX"];

    /// <summary>The ambient monster sound.</summary>
    private Routine ambience;

    /// <summary>The continue handler has run: the night's end is under way.</summary>
    private bool ending;

    private Action? continueHandler;

    /// <summary>
    /// Takes every monster off the map without reward and ends their sound, with spawning and the ambience. The night's
    /// map is cleared with it when the night is left, so nothing walks on behind the menu.
    /// </summary>
    public void ClearMonsters()
    {
        EndingVollna();
        ambience.Stop();
        foreach (var monster in On_Ai_Objects)
            monster.LeaveQuietly();
        On_Ai_Objects.Clear();
        foreach (var sound in MonsterSounds)
            AudioPlayer.StopAudio(sound);
        RK_Comands.ReleaseNightTime();
    }

    // A night left with a pause still open must not take its stopped time into the day.
    protected override void OnDestroyed() => RK_Comands.ReleaseNightTime();

    /// <summary>The won-night check of every frame.</summary>
    private void CheckNightWon()
    {
        if (EndOfCreating)
            ListTools.RemoveNulls(On_Ai_Objects);
        CutClearedNight();

        // Less than one whole second left, with the clock running.
        if (ending || TController.OnDay != DayTuyp.Night || (int)TController.clock > 0 || !TController.clockisPlaing)
            return;

        EndingVollna();
        ShowWonView(true);
        ui_eventer.Clear(WonContinue);
        ui_eventer.Follow(WonContinue, continueHandler ??= OnContinue);
    }

    private void OnContinue()
    {
        if (IsDestroyed)
            return;

        ShowWonView(false);
        ending = true;
        Creating_End = StartRoutine(Remuving_with_efect());
    }

    /// <summary>The leftover removal, then the next day. A fallen home or a night left ends it where it is.</summary>
    private IEnumerator<Wait> Remuving_with_efect()
    {
        while (On_Ai_Objects.Count > 0)
        {
            if (NightIsOver())
                yield break;

            On_Ai_Objects[0]._GetDestroyy_End_Time();
            On_Ai_Objects.RemoveAt(0);
            yield return Wait.Seconds(LeftoverStepSeconds);
        }

        yield return Wait.Seconds(BeforeNextDaySeconds);
        while (!RK_Comands.Active_Stopers.IsEnpty() && !NightIsOver())
            yield return Wait.NextFrame;
        if (NightIsOver())
            yield break;

        GA_QN.rk?.LevelWin(TController.Night_Levl, TController.On_Mode_Indexs);
        TController.ChangeMetod();
    }

    /// <summary>Shows or hides the won view with its animation; a plain object is simply switched.</summary>
    private static void ShowWonView(bool shown)
    {
        if (ui_helper.Give(WonView) is not { } view)
            return;

        if (view.Get<View>() is not { } animated)
            view.SetActive(shown);
        else if (shown)
            animated.Show();
        else
            animated.Hide();
    }

    private static bool NightIsOver() => TController.GameOver || TController.OnDay != DayTuyp.Night;

    /// <summary>A monster's voice now and then, until the night is cleared and in its last seconds.</summary>
    private IEnumerator<Wait> AudioMons()
    {
        while (true)
        {
            yield return Wait.Seconds(RandomGenerator.Float(AmbienceShortestWait, AmbienceLongestWait));
            if (RK_Comands.Active_Stopers.IsEnpty())
                AudioPlayer.PlayAudio("Monsters");
            if (On_Ai_Objects.Count == 0 && TController.clock < ClearedNightSeconds)
                yield break;
        }
    }
}
