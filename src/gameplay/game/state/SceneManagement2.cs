namespace Duskhold.Gameplay.Game.State;

/// <summary>The persistent loader of the first scene: it knows the names of the day and night scenes.</summary>
public sealed class SceneManagement2 : Component
{
    /// <summary>The living loader; a later copy of the first scene destroys its own.</summary>
    public static SceneManagement2? c;

    public string DaySceneName = "";

    public string NightSceneName = "";

    /// <summary>Kept for the scene data; nothing reads it.</summary>
    public string StartSceneName = "";

    public void LoadDay() => Scenes.Load(DaySceneName);

    public void LoadNight() => Scenes.Load(NightSceneName);

    protected override void OnStart()
    {
        if (c.Exists() && c != this)
        {
            Object.Destroy();
            return;
        }

        c = this;
        Object.MakePersistent();
    }
}
