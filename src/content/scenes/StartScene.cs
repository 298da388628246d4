using Duskhold.Content.Screens;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum.Behaviours;
using static Duskhold.Content.Screens.Kit;

namespace Duskhold.Content.Scenes;

/// <summary>The first scene: the homestead under the play camera, with a window of the interface's parts over it.</summary>
public static class StartScene
{
    /// <summary>Looks at the ground along (−0.5, −0.707, 0.5): +x runs to the lower right of the screen, +z to the upper right.</summary>
    public static readonly Quaternion PlayView = Rotations.Euler(45, -45, 0);

    /// <summary>How far the camera stands back from the ground it looks at, in cells; far enough to clear any model.</summary>
    private const float CameraDistance = 85;

    private const float OpeningZoom = 24;

    public static void Build()
    {
        SampleMeadow.Build();
        PlayCamera(SampleMeadow.HomePlace, OpeningZoom);
        Services();
        Page("Interface", Welcome());
    }

    /// <summary>What lasts for the whole run: the scene loader, the launch hub that starts every service once, and the ambience.</summary>
    private static void Services()
    {
        var hub = new RK_Comands();
        new SceneObject("Services").With(
            new SceneManagement2 { DaySceneName = PlayScenes.Day, NightSceneName = PlayScenes.Night },
            hub,
            new RK_Audio_Controller(),
            new EventBox
            {
                _LifeCycleEvents = true,
                LifeCycleEventsList = [new() { EventTuyp = StandartEvents.OnStart, OnEvent = [hub._Start] }],
            });
    }

    /// <summary>The camera of play over a point of the ground, with half the view's height in cells.</summary>
    public static SceneObject PlayCamera(Vector3 lookingAt, float size)
    {
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = size }, new TouchCamera());
        camera.Transform.Rotation = PlayView;
        camera.Transform.Position = lookingAt - camera.Transform.Forward * CameraDistance;
        return camera;
    }

    /// <summary>Presses of the sample's button, kept across launches.</summary>
    private const string PressesKey = "SamplePresses";

    private static void Count(Text counter)
    {
        var presses = Preferences.GetInt(PressesKey) + 1;
        Preferences.SetInt(PressesKey, presses);
        counter.Value = Phrases.Clicks.With(presses).English;
    }

    private static SceneObject Welcome()
    {
        var presses = Preferences.GetInt(PressesKey);
        var counter = Label(presses == 0 ? Phrases.NoClicksYet.English : Phrases.Clicks.With(presses).English);
        counter.Name = "Presses";
        var card = Card("Welcome", "Duskhold", Column(
            Label(Phrases.Welcome.Russian),
            counter,
            TextField("Name", Phrases.YourName.English, static _ => { }),
            Slider("Volume", 0.8f, static _ => { }),
            Button(Phrases.PressMe.English, () => Count(counter.Get<Text>()!), Tone.Go)));
        var place = card.Get<Widget>()!;
        (place.AlignX, place.Margin) = (Align.Start, Theme.Space(4));
        return card;
    }
}
