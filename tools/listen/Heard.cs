using Kestrum;

namespace Duskhold.Listen;

/// <summary>
/// Notes, after every frame, each sound of the game that began: a source of the sound player playing that was not in
/// the frame before. It lives across scene loads, so that the moments between the scenes, a loading or a pop-up, are
/// heard too.
/// </summary>
internal sealed class Heard : Component
{
    private readonly HashSet<AudioSource> playing = [];
    private readonly Dictionary<string, int> begun = [];

    public static Heard Start()
    {
        var ear = new Heard();
        new SceneObject("Listener").With(ear).MakePersistent();
        return ear;
    }

    /// <summary>The sounds that began since the last call, with how often each began, the most often first.</summary>
    public List<(string Id, int Times)> Take()
    {
        var taken = begun.OrderByDescending(static pair => pair.Value).ThenBy(static pair => pair.Key, StringComparer.Ordinal)
            .Select(static pair => (pair.Key, pair.Value)).ToList();
        begun.Clear();
        return taken;
    }

    protected override void OnLateFrame()
    {
        foreach (var source in Scenes.FindAll<AudioSource>())
        {
            if (!source.IsPlaying)
            {
                playing.Remove(source);
                continue;
            }

            if (playing.Add(source) && !source.Loop && source.Object.Name.StartsWith(AudioPlayer.SourcePrefix, StringComparison.Ordinal))
            {
                var id = source.Object.Name[AudioPlayer.SourcePrefix.Length..];
                begun[id] = begun.GetValueOrDefault(id) + 1;
            }
        }
    }
}
