namespace Duskhold.Gameplay.Game.State;

/// <summary>The test generator: while it runs, it asks for ten monsters every <see cref="Interval"/> seconds.</summary>
public sealed class gLevelManager : Component
{
    private const int MonstersEachTime = 10;

    /// <summary>The kind it asks for; the last letter is a Cyrillic е.</summary>
    private const string MonsterKind = "Zombi\u0435";

    /// <summary>The generator is running.</summary>
    public bool GenerationStatus;

    /// <summary>Seconds between two rounds.</summary>
    public float Interval;

    /// <summary>The engine time of the last request; −1 before the first.</summary>
    public float lastCreatedTime = -1;

    protected override void OnCreated()
    {
        genEvents.LevelStarted += Started;
        genEvents.StopGeneration += Stop;
        genEvents.Continue += Resume;
    }

    protected override void OnDestroyed()
    {
        genEvents.LevelStarted -= Started;
        genEvents.StopGeneration -= Stop;
        genEvents.Continue -= Resume;
    }

    protected override void OnFrame()
    {
        if (!GenerationStatus || Time.Now - lastCreatedTime <= Interval)
            return;

        for (var i = 0; i < MonstersEachTime; i++)
        {
            genEvents.CreateMonster?.Invoke(MonsterKind);
            lastCreatedTime = Time.Now;
        }
    }

    private void Started(int level, float length)
    {
        Log.Info("Generation Started");
        GenerationStatus = true;
    }

    private void Stop() => GenerationStatus = false;

    private void Resume() => GenerationStatus = true;
}
