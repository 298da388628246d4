/*
 * Checks that the music loops can repeat unheard and that each has a single source. The loop test
 * reads samples straight from the catalogue and compares the jump from last frame to first with
 * the steps the music makes around that point. The playing test launches the game and looks at the
 * sources left in the scene.
 */
using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Tests.Content.Sounds;

public class MusicTests
{
    private const float ShortestLoopSeconds = 45;

    /// <summary>Frames either side of the seam whose steps show how fast the music moves there: 10 ms.</summary>
    private const int NeighbourhoodFrames = AudioClip.SampleRate / 100;

    /// <summary>
    /// Listed by hand for the theory data; the playing test compares it with MusicIds, so a new
    /// constant there fails until it is added here.
    /// </summary>
    private static readonly string[] Ids = [MusicIds.Menu, MusicIds.Day, MusicIds.Night];

    public static TheoryData<string> Loops => [.. Ids];

    [Theory]
    [MemberData(nameof(Loops))]
    public void Each_loop_is_long_never_clips_and_joins_its_end_to_its_start_without_a_click(string id)
    {
        var clip = GameSounds.Catalogue().Get_SavedItems.Single(product => product.Name == id).Audio!.Audio!;
        var samples = clip.Samples;

        Assert.True(clip.Length >= ShortestLoopSeconds, $"{id} lasts {clip.Length} s");
        Assert.InRange(GameSoundsTests.Peak(samples), 1, short.MaxValue - 1);
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            // Samples are interleaved by channel, so the last frame starts at Length minus
            // Channels; with two channels, channel 1 compares samples[1] with samples[Length - 1].
            var seam = Math.Abs(samples[channel] - samples[samples.Length - AudioClip.Channels + channel]);
            Assert.True(seam <= LargestStepNearTheSeam(samples, channel), $"{id} jumps by {seam} where it starts again");
        }
    }

    [Fact]
    public void Each_music_id_plays_one_looping_source_through_the_music_volume() => Launch.Fresh(static game =>
    {
        Assert.Equal(GameSoundsTests.IdsOf(typeof(MusicIds)).Order(), Ids.Order());
        foreach (var id in Ids)
        {
            AudioPlayer.PlayAudio(id);
            // The second call must not add a source: the list below allows one per id.
            AudioPlayer.PlayAudio(id);
        }

        var sources = Scenes.FindAll<AudioSource>().Where(static played => played.Object.Name.StartsWith("AudioHaiden", StringComparison.Ordinal)).ToList();
        Assert.Equal(["AudioHaiden - DayMusic", "AudioHaiden - MenuMusic", "AudioHaiden - NightMusic"], sources.Select(static source => source.Object.Name).Order());
        Assert.All(sources, static source =>
        {
            Assert.True(source.Loop);
            Assert.Same(GameMixer.Music, source.Output);
        });
    });

    /// <summary>The largest change from one frame to the next within the frames that end the loop and those that start it.</summary>
    private static int LargestStepNearTheSeam(ReadOnlySpan<short> samples, int channel)
    {
        var frames = samples.Length / AudioClip.Channels;
        var largest = 0;
        // Starts at 1 because each frame is compared with the one before it: frame 1 reads frames
        // 1 and 0, then the last two. The step across the seam is left out, or it would excuse
        // itself. The clip must be longer than the neighbourhood, which the length check before
        // the call ensures.
        for (var frame = 1; frame < NeighbourhoodFrames; frame++)
        {
            foreach (var at in (ReadOnlySpan<int>)[frame, frames - frame])
            {
                var here = samples[(at * AudioClip.Channels) + channel];
                var before = samples[((at - 1) * AudioClip.Channels) + channel];
                largest = Math.Max(largest, Math.Abs(here - before));
            }
        }

        return largest;
    }
}
