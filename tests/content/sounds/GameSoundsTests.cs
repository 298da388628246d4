/*
 * Checks the game's short sound effects, first as data and then as played in a launched game. The
 * catalogue check matches ids against SoundIds by reflection and inspects the samples of the clips
 * made from the entries that do not loop. The play checks go through AudioPlayer and then look for
 * audio sources in the scene, since that is where routing and the limit on simultaneous sounds
 * show. IdsOf and Peak also serve the music tests.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Tests.Content.Sounds;

public class GameSoundsTests
{
    /// <summary>A sample at full scale has been clamped: the effect clipped.</summary>
    private const int FullScale = short.MaxValue;

    /// <summary>Of full scale: quieter than this, an effect would be lost in the mix.</summary>
    private const float Audible = 0.25f;

    private const float ShortestEffectSeconds = 0.02f;
    private const float LongestEffectSeconds = 3;

    [Fact]
    public void Every_sound_id_has_a_short_audible_effect_of_its_own_that_never_clips()
    {
        var catalogue = GameSounds.Catalogue();
        // Looping entries are music and are left out, so the comparison with SoundIds below covers
        // effects alone.
        var effects = new SoundResurses { Get_SavedItems = [.. catalogue.Get_SavedItems.Where(static product => !product.Loop)] };
        var clips = GameSounds.ClipsOf(effects).ToList();

        Assert.Equal(IdsOf(typeof(SoundIds)).Order(), effects.Get_SavedItems.Select(static product => product.Name).Order());
        Assert.All(clips, static clip =>
        {
            var peak = Peak(clip.Samples);
            // Peaks from 8192 (a quarter of 32767, rounded up) to 32766 pass; 32767 counts as
            // clipped.
            Assert.InRange(peak, Audible * FullScale, FullScale - 1);
            Assert.InRange(clip.Length, ShortestEffectSeconds, LongestEffectSeconds);
        });
        // Two effects with identical samples hash alike, so the distinct count would drop below
        // the number of clips.
        Assert.Equal(clips.Count, clips.Select(static clip => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples)))).Distinct().Count());
    }

    [Fact]
    public void The_game_plays_its_sounds_through_the_effects_volume() => Launch.Fresh(static game =>
    {
        var mixer = Resources.Load<AudioMixer>("Audio/AudioMixer");

        AudioPlayer.PlayAudio(SoundIds.Coin);

        var source = Assert.Single(Scenes.FindAll<AudioSource>(), static played => played.Object.Name.StartsWith("AudioHaiden", StringComparison.Ordinal));
        Assert.Equal("AudioHaiden - Coin", source.Object.Name);
        Assert.Same(GameMixer.Effects, source.Output);
        Assert.True(mixer!.SetFloat("Efect_Valume", MixerGroup.SilentDecibels));
        Assert.True(mixer.SetFloat("Music_Valume", 0));
    });

    /// <summary>The sounds a siege repeats many times a second, and how many of each may sound at once.</summary>
    public static TheoryData<string, int> SiegeSounds => new()
    {
        { SoundIds.BuildingHit, 3 },
        { SoundIds.MonsterAttack, 3 },
        { SoundIds.MonsterHit, 3 },
        { SoundIds.GiantAttack, 1 },
        { SoundIds.Bolt, 2 },
        { SoundIds.Spit, 2 },
        { SoundIds.Splat, 2 },
    };

    [Theory]
    [MemberData(nameof(SiegeSounds))]
    public void A_siege_sound_played_over_and_over_never_sounds_more_often_than_its_limit(string id, int most) => Launch.Fresh(game =>
    {
        const int Plays = 30;
        for (var play = 0; play < Plays; play++)
        {
            AudioPlayer.PlayAudio(id);
            game.Frames();
        }

        // The lower bound of one keeps the test from passing when nothing sounds at all.
        Assert.InRange(Scenes.FindAll<AudioSource>().Count(static source => source.IsPlaying && !source.Loop), 1, most);
    });

    /// <summary>
    /// The cast throws if a public static field of the type is not a string.
    /// </summary>
    internal static IEnumerable<string> IdsOf(Type ids) =>
        ids.GetFields(BindingFlags.Public | BindingFlags.Static).Select(static id => (string)id.GetValue(null)!);

    internal static int Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        // Widening to int comes first because Math.Abs on the short -32768 overflows; as an int it
        // gives 32768, which fails the callers' upper bounds. Empty input gives 0.
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));
        return peak;
    }
}
