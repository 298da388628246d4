using Duskhold.Content.Screens;
using Duskhold.Content.Sounds;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Content.Sounds.GameSounds;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The first scene: a homestead to look at behind the menu, the interface, and the services that last for the run.
/// The backdrop goes with the first scene load; what is grouped to stay is kept.
/// </summary>
public static class StartScene
{
    /// <summary>Looks at the ground along (−0.5, −0.707, 0.5): +x runs to the lower right of the screen, +z to the upper right.</summary>
    public static readonly Quaternion PlayView = Rotations.Euler(45, -45, 0);

    /// <summary>How far the camera stands back from the ground it looks at, in cells; far enough to clear any model.</summary>
    private const float CameraDistance = 85;

    private const float OpeningZoom = 24;

    public static void Build()
    {
        Backdrop(Vector3.Zero);
        Services();
        GameInterface.Build();
    }

    /// <summary>The menu's homestead by day, moved from its usual place by the offset, and the camera that frames it.</summary>
    public static void Backdrop(Vector3 offset)
    {
        SampleMeadow.Build().Transform.Position = offset;
        var home = SampleMeadow.HomePlace + offset;
        // The backdrop is a picture: the menu's drags and wheel turns leave it where it is framed.
        StillCamera(home, OpeningZoom).With(new BackdropFraming { Home = home, Size = OpeningZoom });
    }

    /// <summary>The camera of play over a point of the ground, with half the view's height in cells.</summary>
    public static SceneObject PlayCamera(Vector3 lookingAt, float size) => StillCamera(lookingAt, size).With(new TouchCamera());

    /// <summary>A camera at the view of play over a point of the ground that the player cannot move.</summary>
    private static SceneObject StillCamera(Vector3 lookingAt, float size)
    {
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = size });
        camera.Transform.Rotation = PlayView;
        camera.Transform.Position = lookingAt - camera.Transform.Forward * CameraDistance;
        return camera;
    }

    /// <summary>The scene loader and the ambience with its three loops, kept for the whole run.</summary>
    private static void Services()
    {
        var (day, night, menu) = (MusicSource(MusicIds.Day), MusicSource(MusicIds.Night), MusicSource(MusicIds.Menu));
        new SceneObject("Services")
            .With(
                new SceneManagement2 { DaySceneName = PlayScenes.Day, NightSceneName = PlayScenes.Night },
                new RK_Audio_Controller { Day_Idle = day, Night_Idle = night, Mine_Menu_Idle = menu })
            .Holding(Holder("Day music", day), Holder("Night music", night), Holder("Menu music", menu))
            .Grouped(RK_Linc.LincTypeList.DontDestoys);
    }

    private static SceneObject Holder(string name, AudioSource source) => new SceneObject(name).With(source);
}
