namespace Duskhold.Tests.Content.Sounds;

/// <summary>
/// What a player would hear, frame by frame: how many times each sound began. A sound begins when one of its sources
/// is playing that was not in the frame before; every sound of the game lasts longer than a frame.
/// </summary>
internal sealed class Earshot
{
    private readonly HashSet<AudioSource> playing = [];
    private readonly Dictionary<string, int> begun = [];

    /// <summary>Times the sound of the id began; a group's variants count as their id.</summary>
    public int Heard(string id) => begun.Where(pair => pair.Key == id || pair.Key.StartsWith(id + " ", StringComparison.Ordinal)).Sum(static pair => pair.Value);

    /// <summary>
    /// Listens to every frame the stage turns from now on, however the story turns it; what sounds already is not heard
    /// beginning.
    /// </summary>
    public static Earshot On(Stage stage)
    {
        var ear = new Earshot();
        ear.playing.UnionWith(Scenes.FindAll<AudioSource>().Where(static source => source.IsPlaying));
        stage.Draw = ear.Note;
        return ear;
    }

    /// <summary>Turns the stage for so many seconds, listening after every frame.</summary>
    public void Listen(Stage stage, float seconds)
    {
        for (var frame = 0; frame < (int)MathF.Round(seconds / stage.FrameLength); frame++)
        {
            stage.Frames();
            Note();
        }
    }

    /// <summary>Listens until the condition holds.</summary>
    public void ListenUntil(Stage stage, Func<bool> condition, float withinSeconds) => stage.Until(() =>
    {
        Note();
        return condition();
    }, withinSeconds);

    private void Note()
    {
        foreach (var source in Scenes.FindAll<AudioSource>())
        {
            if (!source.IsPlaying)
            {
                playing.Remove(source);
                continue;
            }

            if (playing.Add(source) && source.Object.Name.StartsWith(AudioPlayer.SourcePrefix, StringComparison.Ordinal))
            {
                var id = source.Object.Name[AudioPlayer.SourcePrefix.Length..];
                begun[id] = begun.GetValueOrDefault(id) + 1;
            }
        }
    }
}
