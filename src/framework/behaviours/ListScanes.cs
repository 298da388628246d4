namespace Kestrum.Behaviours;

/// <summary>A scene-load block of an event box ("list scenes").</summary>
public sealed class ListScanes : IBoxBlock
{
    public string EventID = "null";

    /// <summary>Load the active scene again, in place of <see cref="Scane_Name"/>.</summary>
    public bool UesActivScene = true;

    /// <summary>The scene loaded when <see cref="UesActivScene"/> is off.</summary>
    public string Scane_Name = "Scene_Name";
    public SceneLoadMode LoadMode = SceneLoadMode.Single;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count;

    /// <summary>A design tool's copy of the box's <see cref="EventBox.DontDestroyer"/>; the running game does not read it.</summary>
    public bool DontDestroy;

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    string? IBoxBlock.Key => EventID;

    void IBoxBlock.Run(EventBox box)
    {
        if (!CallCount.Allows(How_Much_Colls, ListEventsStoped, ListEventsTime, Time_Count))
            return;

        Scenes.Load(UesActivScene ? Scenes.Active.Name : Scane_Name, LoadMode);
        CallCount.Consume(How_Much_Colls, ref ListEventsStoped, ref ListEventsTime);
    }
}
