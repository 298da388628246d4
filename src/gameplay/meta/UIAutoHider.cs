namespace Duskhold.Gameplay.Meta;

/// <summary>Hides the in-play interface after a while without touches, and shows it again at the next touch.</summary>
public sealed class UIAutoHider : Component
{
    public bool working;

    /// <summary>The in-play view.</summary>
    public View? GameplayUI;

    /// <summary>Seconds without a touch before the interface hides.</summary>
    public float waitTime = 5;

    public string night_scene_name = "";
    public string day_scene_name = "";
    public string current_scene_name = "";

    /// <summary>While any of these is active the interface stays.</summary>
    public List<SceneObject> otherViews = [];

    public float timeCounter;

    /// <summary>The interface is hidden.</summary>
    public bool notshowing;

    /// <summary>Starts hiding when idle.</summary>
    public void EnableIt() => (working, timeCounter) = (true, waitTime);

    /// <summary>Stops hiding.</summary>
    public void DisableIt() => working = false;

    protected override void OnCreated() => Scenes.ActiveSceneChanged += NoteScene;

    protected override void OnDestroyed() => Scenes.ActiveSceneChanged -= NoteScene;

    protected override void OnFrame()
    {
        if (!working)
            return;

        if (Input.PointerHeld || Input.TouchCount > 0)
        {
            timeCounter = waitTime;
            if (notshowing)
            {
                notshowing = false;
                GameplayUI?.Show();
            }
        }

        if ((current_scene_name == day_scene_name || current_scene_name == night_scene_name) && !otherViews.Exists(static view => view.ActiveSelf))
        {
            timeCounter -= Time.Delta;
            if (timeCounter < 0)
            {
                notshowing = true;
                GameplayUI?.Hide();
            }
        }
        else
        {
            timeCounter = waitTime;
        }
    }

    private void NoteScene(Scene? previous, Scene next)
    {
        Log.Info("-->" + next.Name);
        current_scene_name = next.Name;
    }
}
