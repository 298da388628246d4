using System.Runtime.CompilerServices;

namespace Duskhold.Rig;

/// <summary>The host of a launch without a window: it owns the clock and the date, and watches the log.</summary>
public partial class Stage
{
    private readonly Profile profile;
    private readonly List<LogEntry> unexpected = [];
    private readonly List<string> tolerated = [];

    /// <summary>Takes over the platform's static state, so there can be one stage to a load context.</summary>
    public Stage(Profile profile)
    {
        this.profile = profile;
        Date = profile.Date;
        Log.Output = TextWriter.Null;
        Log.MessageLogged += Record;
        Host.LocalClock = () => Date;
        Host.SettingSource = profile.Settings.GetValueOrDefault;
        Host.UrlOpener = OpenedUrls.Add;

        // Launches run side by side in one process, each in a load context that is unloaded after it: a full collection
        // forced by one of them stops all the others mid-frame, and amid those unloads it has brought the process down.
        Host.FullCollection = () => FullCollections++;
        RandomGenerator.Seed(profile.Seed);
        Screen.Resize(profile.ScreenSize.Width, profile.ScreenSize.Height);
        Preferences.Restore(profile.Stored);
    }

    /// <summary>The local date and time. It runs on with the frames and may be set at will.</summary>
    public DateTime Date { get; set; }

    /// <summary>The seconds each frame takes.</summary>
    public float FrameLength { get; set; } = 1 / 60f;

    /// <summary>Runs at the drawing stage of every frame.</summary>
    public Action? Draw { get; set; }

    /// <summary>The log's lines, oldest first. Only the latest few thousand are kept.</summary>
    public List<LogEntry> Logged { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>How often the game asked for a full collection of its garbage, which the stage leaves undone.</summary>
    public int FullCollections { get; private set; }

    /// <summary>The profile as a restart would find it if the process were killed now.</summary>
    public Profile Profile => profile with { Stored = Preferences.Snapshot(), Date = Date };

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Date = Date.AddSeconds(FrameLength);
            FrameLoop.Step(FrameLength, Draw);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds, and fails when that takes longer than the given game seconds.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s for {what}");
            Frames();
        }
    }

    /// <summary>
    /// Declares that an error or failure containing the text belongs to the story, whether it has been logged already
    /// or is still to come. The story fails if it never is.
    /// </summary>
    public void ExpectError(string text) => tolerated.Add(text);

    /// <summary>Fails if an error or failure was logged that the story does not expect, or an expected one was not.</summary>
    public void CheckLog()
    {
        if (DescribeSurprises() is { Length: > 0 } surprises)
            throw new InvalidOperationException(surprises);
        if (tolerated.Find(text => !unexpected.Exists(entry => Mentions(entry, text))) is { } missing)
            throw new InvalidOperationException($"No error containing \"{missing}\" was logged.");
    }

    internal Profile Play<TStage>(Action<TStage> story) where TStage : Stage
    {
        try
        {
            story((TStage)this);
            FrameLoop.Quit();
        }
        catch (Exception failure) when (DescribeSurprises() is { Length: > 0 } surprises)
        {
            // What the game logged is usually the cause of what the story then found.
            throw new InvalidOperationException(surprises, failure);
        }

        CheckLog();
        return Profile;
    }

    private static bool Mentions(LogEntry entry, string text) => entry.Message.Contains(text, StringComparison.Ordinal);

    private void Record(LogEntry entry)
    {
        const int LinesKept = 4096;
        if (Logged.Count == 2 * LinesKept)
            Logged.RemoveRange(0, LinesKept);

        Logged.Add(entry);
        if (entry.Kind is not (LogKind.Info or LogKind.Warning) && !unexpected.Exists(known => known.Message == entry.Message))
            unexpected.Add(entry);
    }

    private string DescribeSurprises() => string.Join('\n', unexpected
        .Where(entry => !tolerated.Exists(text => Mentions(entry, text)))
        .Take(3)
        .Select(static entry => $"The game logged: {entry.Message}\n{entry.StackTrace}"));
}
