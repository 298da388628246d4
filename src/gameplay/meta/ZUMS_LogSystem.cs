namespace Duskhold.Gameplay.Meta;

/// <summary>
/// A hidden on-screen log console: it keeps the log, newest first, while listening; four or more fingers held for two
/// seconds reveal its button.
/// </summary>
public sealed class ZUMS_LogSystem : Component
{
    private const string Separator = "\n_______________________________\n";
    private const int RevealTouches = 3;

    /// <summary>Where the log is shown.</summary>
    public Text? ShowPlace;

    /// <summary>The longest log kept, in characters.</summary>
    public int MaxCharCount = 10000;

    public bool ListenLogger;

    /// <summary>The button that opens the console; hidden until revealed.</summary>
    public SceneObject? logShowerButton;

    /// <summary>Seconds of many-finger touch still needed to reveal the button.</summary>
    public float counter = 2;

    public string fullLog = "";

    public void EnableLogger()
    {
        ListenLogger = true;
        NewLog("Enabled Logger");
    }

    public void DisableLogger()
    {
        ListenLogger = false;
        NewLog("Disabled Logger");
    }

    public void fullClear()
    {
        fullLog = "";
        NewLog("Log cleared");
    }

    public void NewLog(string loglog)
    {
        fullLog = loglog + Separator + fullLog;
        if (fullLog.Length > MaxCharCount)
            fullLog = fullLog[..MaxCharCount];
        ShowPlace?.Value = fullLog;
    }

    protected override void OnCreated() => Log.MessageLogged += Heard;

    protected override void OnDestroyed() => Log.MessageLogged -= Heard;

    protected override void OnFrame()
    {
        if (Input.TouchCount <= RevealTouches || counter <= 0)
            return;

        Log.Info("timing" + Time.Delta);
        counter -= Time.Delta;
        if (counter <= 0)
            logShowerButton?.SetActive(true);
    }

    private void Heard(LogEntry entry)
    {
        if (ListenLogger)
            NewLog(Prefix(entry.Kind) + entry.StackTrace + "\n -------------->\n" + entry.Message);
    }

    private static string Prefix(LogKind kind) => kind switch
    {
        LogKind.Error => "Error:\n",
        LogKind.Assert => "Assert:\n",
        LogKind.Warning => "Warning:\n",
        LogKind.Info => "Log:\n",
        LogKind.Failure => "Exception:\n",
        _ => "",
    };
}
