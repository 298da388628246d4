/*
 * Plays the launch of the game and the components that follow it: the hub, the stored volumes, the
 * ambience, the level watchers and the clock text. Homestead.Open builds the world, loads the
 * first scene and runs the hub's launch routine, so whatever must be there at launch goes in
 * through its gate callback or is made persistent beforehand. After that a test changes some
 * state, steps frames and reads the outcome, because these components react in their frame update.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class LaunchTests
{
    [Fact]
    public void The_launch_runs_once_keeps_the_tagged_interface_and_gives_three_shields_on_the_first_launch_only()
    {
        var first = Launch.Bare(static stage =>
        {
            // Assigned inside the gate callback, which runs while Open loads the first scene.
            SceneObject menu = null!;
            Scenes.Define("Panel", static () => { });
            // The tagged link sits on an inactive child, yet its parent "Menu" must outlive the
            // scene as well.
            var hub = Homestead.Open(stage, gate: () => menu = new SceneObject("Menu").Holding(
                new SceneObject("Bar").With(new RK_Linc { List_Links = RK_Linc.LincTypeList.DontDestoys }).Inactive()));
            // Open has already run the routine once; a second run must add neither another
            // persistent root nor three more shields.
            hub._Start();

            Assert.Single(Scenes.Persistent.Roots, static root => root.Name == RK_Comands.PersistentRootName);
            Assert.Equal(DayTuyp.None, TController.OnDay);
            Assert.Equal(3, tools.Count(Buster_Tuyp.shield));
            Scenes.LoadNow("Panel");
            Assert.True(menu.Exists());
            // Leaves a count other than 3 in the preferences, so the next launch can show that it
            // reads the stored value instead of giving shields again.
            Preferences.SetInt("shield", 1);
        });

        // Launches again on the preferences the first launch left behind.
        first.LaunchBare(static stage =>
        {
            Homestead.Open(stage);
            Assert.Equal(1, tools.Count(Buster_Tuyp.shield));
        });
    }

    [Fact]
    public void The_stored_volumes_reach_the_mixer_in_decibels_and_the_sliders() => Launch.Bare(static stage =>
    {
        // Both groups start at -10 so that a reading of 0 proves the launch wrote to them.
        var music = new MixerGroup("Music") { Decibels = -10 };
        var effects = new MixerGroup("Effects") { Decibels = -10 };
        Resources.Add("Audio/", new AudioMixer { Name = "AudioMixer" }.Expose("Music_Valume", music).Expose("Efect_Valume", effects));
        Slider slider = null!;
        Homestead.Open(stage, gate: () =>
        {
            slider = new SceneObject("Music slider").With(new RK_Linc { List_Links = RK_Linc.LincTypeList.AudioSliderMusik })
                .Add(new Slider());
            new SceneObject("Ambience").Add(new RK_Audio_Controller());
        });
        var ambience = RK_Audio_Controller.W!;
        Assert.Equal((0f, 0f), (music.Decibels, effects.Decibels));
        Assert.True(Data.Bool("Seted_Music") && Data.Bool("Seted_Effect"));

        ambience.OnValume_Changed_Music(0.5f);
        // The mixer gets decibels, -25 for a volume of 0.5, while the slider and the settings keep
        // the plain 0.5.
        Assert.Equal(-25f, music.Decibels);
        Assert.Equal(0.5f, slider.Value);
        Assert.Equal(0.5f, TData.Settings.ValumeMusic);
    });

    [Fact]
    public void The_ambience_follows_the_phase_and_is_silent_during_a_switch() => Launch.Bare(static stage =>
    {
        var ambience = new SceneObject("Ambience").Add(new RK_Audio_Controller());
        // The order Night, Day, Menu is the order of the flags in the checks below.
        var loops = new[] { "Night", "Day", "Menu" }.Select(name =>
            new SceneObject(name).Add(new AudioSource { Loop = true, Clip = new AudioClip(name, 1) })).ToArray();
        ambience.Object.Holding(loops.Select(static loop => loop.Object));
        (ambience.Night_Idle, ambience.Day_Idle, ambience.Mine_Menu_Idle) = (loops[0], loops[1], loops[2]);
        // Open loads a scene, which would take the ambience and the loops it holds with it if they
        // were not persistent.
        ambience.Object.MakePersistent();

        Homestead.Open(stage);
        // No mixer is registered in this test, so the error is expected and has to be accounted
        // for.
        stage.ExpectError("Audio/AudioMixer is missing");

        // The menu's loop waits out the frames in which the first scene settles.
        stage.Frames(6);
        Assert.Equal([false, false, true], loops.Select(static loop => loop.IsPlaying));

        TController.StartGamePlay();
        stage.Frames(10);
        // Ten frames after the start the switch is still running, so not even the menu's loop may
        // play.
        Assert.Equal([false, false, false], loops.Select(static loop => loop.IsPlaying));

        Homestead.WaitForSwitch(stage);
        stage.Frames();
        Assert.Equal([false, true, false], loops.Select(static loop => loop.IsPlaying));
    });

    [Fact]
    public void Watchers_raise_their_lists_every_frame_only_when_switched_on() => Launch.Bare(static stage =>
    {
        Homestead.Open(stage);
        var raised = new List<bool>();
        var window = new IsLeveRK { vector2 = new(5, 9) };
        window.OnTrue.Add(() => raised.Add(true));
        window.OnFalse.Add(() => raised.Add(false));
        var hub = new SceneObject("Hub").Add(new RK_Comands { IsLeveRKDDD = [window] });

        stage.Frames();
        // IsLeve is off by default, so a frame raises neither list.
        Assert.Empty(raised);

        hub.IsLeve = true;
        // The stored level is halved before it meets the window of 5 to 9, both ends included: 8
        // gives 4 and fails, 10 gives 5, 18 and 19 both give 9, and 20 gives 10 and fails.
        foreach (var level in new[] { 8, 10, 18, 19, 20 })
        {
            Preferences.SetInt("Last_Scene_Levl", level);
            // Data keeps values it has read; without dropping this one the watcher could go on
            // seeing the previous level.
            Data.IntValues!.Remove("Last_Scene_Levl");
            stage.Frames();
        }

        Assert.Equal([false, true, true, true, false], raised);
    });

    [Fact]
    public void An_updater_binds_the_text_of_its_source_and_shows_the_clock() => Launch.Bare(static stage =>
    {
        Homestead.Open(stage);
        var label = new SceneObject("Clock").Add(new Text());
        var clock = new UpdateTimeRK { Text_ = label, LikeInt = true };
        new SceneObject("Hub").Add(new RK_Comands { UpdateTime = true, UpdateTimeRKff = [clock] });

        // LikeInt cuts the fraction, so 42.9 shows as 42 and not as 43.
        TController.clock = 42.9f;
        stage.Frames();

        Assert.Same(label, clock.Text_UI);
        Assert.Equal("42", label.Value);
    });
}
