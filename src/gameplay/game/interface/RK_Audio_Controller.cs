using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>Plays the ambience loop of the phase (day, night or menu) and applies the two volumes.</summary>
public sealed class RK_Audio_Controller : Component
{
    /// <summary>Decibels of a slider at zero, which the mixer treats as silence; a full slider is 0 dB.</summary>
    private const float SilentDecibels = -50;

    /// <summary>Frames in which the ambience is refreshed only on a change of phase, while the first scene settles.</summary>
    private const int SettlingFrames = 5;

    private static RK_Audio_Controller? w;

    // The ambience loops of the night, the day and the main menu.
    public AudioSource? Night_Idle;

    public AudioSource? Day_Idle;

    public AudioSource? Mine_Menu_Idle;

    /// <summary>The phase last applied to the loops.</summary>
    public DayTuyp seveaddaytyp = DayTuyp.None;

    /// <summary>The scene's ambience, found when the cache is empty or destroyed.</summary>
    public static RK_Audio_Controller? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_Audio_Controller>();
            return w;
        }
    }

    /// <summary>The launch step: the stored volumes go to the mixer.</summary>
    public void ApplyStoredVolumes()
    {
        OnValume_Changed_Music(TData.Settings.ValumeMusic);
        OnValume_Changed_Effect(TData.Settings.ValumeEffect);
    }

    public void OnValume_Changed_Music(float Valume)
    {
        TData.Settings.ValumeMusic = Valume;
        ApplyVolume("Music_Valume", TData.Settings.ValumeMusic, RK_Linc.LincTypeList.AudioSliderMusik);
    }

    public void OnValume_Changed_Effect(float Valume)
    {
        TData.Settings.ValumeEffect = Valume;
        ApplyVolume("Efect_Valume", TData.Settings.ValumeEffect, RK_Linc.LincTypeList.AudioSliderEffekt);
    }

    protected override void OnFrame()
    {
        var isSettling = !Comand.IsColled("SetIdleAudio", SettlingFrames);
        if (!isSettling || TController.OnDay != seveaddaytyp)
            RefreshAmbience();
    }

    private static void ApplyVolume(string parameter, float volume, RK_Linc.LincTypeList sliders)
    {
        // Without the mixer, which the catalogue has logged, the volume is stored and goes no further.
        if (TData.Settings.Resurses.audioMixer is not { } mixer)
            return;

        mixer.SetFloat(parameter, volume * -SilentDecibels + SilentDecibels);
        var members = RK_Linc.GetList(sliders);
        for (var i = 0; i < members.Count; i++)
            members[i].Get<Slider>()?.SetSilently(volume);
    }

    private void RefreshAmbience()
    {
        var phase = TController.isLoding ? (DayTuyp?)null : TController.OnDay;
        Play(Night_Idle, phase == DayTuyp.Night);
        Play(Day_Idle, phase == DayTuyp.Day);
        Play(Mine_Menu_Idle, phase == DayTuyp.None);
        seveaddaytyp = TController.OnDay;
    }

    private static void Play(AudioSource? loop, bool shouldPlay)
    {
        if (loop is null || loop.IsPlaying == shouldPlay)
            return;

        if (shouldPlay)
            loop.Play();
        else
            loop.Stop();
    }
}
