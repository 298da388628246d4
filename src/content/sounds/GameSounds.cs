using Duskhold.Content.Sounds.Music;
using Kestrum;

namespace Duskhold.Content.Sounds;

/// <summary>
/// The sound catalogue: an effect for every sound id and a loop for every music id, with how loud each is and how many of it
/// may sound at once.
/// </summary>
public static class GameSounds
{
    public const string Folder = "SoundSettings/";

    private const string Limit = "Limit";
    private const string FadeOldest = "Stop_First_AndPlay";

    /// <summary>
    /// For every sound a heavy night repeats, from the blows to the falls of buildings: the oldest that fades to make
    /// room still sounds, so a full pool that fades grows a crowd, and a crowd of them would bury the music.
    /// </summary>
    private const string Drop = "Dont_Call";

    /// <summary>Share of its pitch by which a repeated sound may differ from the last, so that a fight does not drone.</summary>
    private const float Varied = 0.06f;

    private const float Slightly = 0.03f;

    /// <summary>
    /// The volume of the blows a siege trades many times a second. A heavy night sounds a dozen or more at once, which
    /// at this level stand a few decibels over the music; the big moments (a home hit, a building's fall, thunder) play
    /// five or six times louder, so they stand out of the din.
    /// </summary>
    private const float Siege = 0.16f;

    /// <summary>Of the music's own peak: under the effects, which carry the news of the game.</summary>
    private const float MusicVolume = 0.6f;

    /// <summary>
    /// Files the mixer and the catalogue. No sample is made here: the clips are synthesised on a worker thread
    /// once there is a device to hear them on.
    /// </summary>
    public static void Install()
    {
        var catalogue = Catalogue();
        Resources.Add(GameMixer.Folder, GameMixer.Build());
        Resources.Add(Folder, catalogue);
        Speakers.Preload(ClipsOf(catalogue));
    }

    public static SoundResurses Catalogue() => new()
    {
        Name = "Sounds",
        Get_SavedItems =
        [
            MonsterCrowd(),
            Sound(SoundIds.MonsterDies, Recipes.ZonbiDie, 0.4f, Varied).Pooled(3, Drop),
            Sound(SoundIds.Trap, Recipes.LavaFX, 0.3f, Varied).Pooled(2, Drop),
            Sound(SoundIds.LaserShock, Recipes.LazerShok, 0.7f, Varied).Pooled(3, FadeOldest),
            Sound(SoundIds.ThunderHit, Recipes.ZiperOnZonbe, 0.8f, Varied).Pooled(4, FadeOldest),
            Sound(SoundIds.HomeUpgrade, Recipes.UpGread_Home, 0.9f),

            Sound(SoundIds.Button, Recipes.Button, 0.6f, Slightly),
            Sound(SoundIds.Open, Recipes.Open, 0.5f),
            Sound(SoundIds.Close, Recipes.Close, 0.5f),
            Sound(SoundIds.Page, Recipes.Page, 0.5f, Slightly),
            Sound(SoundIds.Tick, Recipes.Tick, 0.4f, Slightly).Pooled(2, FadeOldest),
            Sound(SoundIds.Refuse, Recipes.Refuse, 0.6f),
            Sound(SoundIds.Buy, Recipes.Buy, 0.7f),
            Sound(SoundIds.Reward, Recipes.Reward, 0.8f),
            Sound(SoundIds.Badge, Recipes.Badge, 0.8f),
            Sound(SoundIds.NewItems, Recipes.NewItems, 0.7f),
            Sound(SoundIds.Tutorial, Recipes.Tutorial, 0.6f),

            Sound(SoundIds.Select, Recipes.Select, 0.5f, Slightly),
            Sound(SoundIds.Place, Recipes.Place, 0.8f, Varied),
            Sound(SoundIds.Sell, Recipes.Sell, 0.7f),
            Sound(SoundIds.Clear, Recipes.Clear, 0.7f),
            Sound(SoundIds.Coin, Recipes.Coin, 0.6f, Slightly).Pooled(4, FadeOldest),

            Sound(SoundIds.Bolt, Recipes.Bolt, Siege, Varied).Pooled(2, Drop),
            Sound(SoundIds.Rocket, Recipes.Rocket, 0.8f, Varied).Pooled(3, FadeOldest),
            Sound(SoundIds.Reloaded, Recipes.Reloaded, 0.6f).Pooled(2, Drop),
            Sound(SoundIds.Explosion, Recipes.Explosion, 1, Varied).Pooled(3, FadeOldest),
            Sound(SoundIds.MineExplosion, Recipes.MineExplosion, 1, Varied).Pooled(3, FadeOldest),
            Sound(SoundIds.MonsterBurst, Recipes.MonsterBurst, 0.9f, Varied).Pooled(3, FadeOldest),
            Group(SoundIds.MonsterHit, Recipes.MonsterHit, Siege).Pooled(3, Drop),
            Sound(SoundIds.BuildingHit, Recipes.BuildingHit, Siege, Varied).Pooled(3, Drop),
            Sound(SoundIds.HomeHit, Recipes.HomeHit, 0.8f, Varied).Pooled(1, Drop),
            Sound(SoundIds.Prick, Recipes.Prick, Siege, Varied).Pooled(2, Drop),
            Sound(SoundIds.MonsterAttack, Recipes.MonsterAttack, Siege, Varied).Pooled(3, Drop),
            Sound(SoundIds.GiantAttack, Recipes.GiantAttack, 0.5f, Varied).Pooled(1, Drop),
            Sound(SoundIds.Spit, Recipes.Spit, Siege, Varied).Pooled(2, Drop),
            Sound(SoundIds.Splat, Recipes.Splat, Siege, Varied).Pooled(2, Drop),
            Sound(SoundIds.BuildingFalls, Recipes.BuildingFalls, 0.9f, Varied).Pooled(1, Drop),
            Sound(SoundIds.Teleport, Recipes.Teleport, 0.6f, Varied).Pooled(2, Drop),

            Sound(SoundIds.Thunder, Recipes.Thunder, 1),
            Sound(SoundIds.NightSkip, Recipes.NightSkip, 0.8f),
            Sound(SoundIds.Shield, Recipes.Shield, 0.8f),
            Sound(SoundIds.Potion, Recipes.Potion, 0.8f),
            Sound(SoundIds.LaserWall, Recipes.LaserWall, 0.8f),

            Sound(SoundIds.NightStart, Recipes.NightStart, 0.9f),
            Sound(SoundIds.DayStart, Recipes.DayStart, 0.9f),
            Sound(SoundIds.Win, Recipes.Win, 0.9f),
            Sound(SoundIds.Lose, Recipes.Lose, 0.9f),

            Loop(MusicIds.Menu, Pieces.Menu()),
            Loop(MusicIds.Day, Pieces.Day()),
            Loop(MusicIds.Night, Pieces.Night()),
        ],
    };

    /// <summary>A looping source of a music piece of the installed catalogue, for the ambience of a phase.</summary>
    public static AudioSource MusicSource(string id)
    {
        var product = SoundResurses.soundResurses?.Get_SavedItems.Find(product => product.Name == id)
            ?? throw new InvalidOperationException($"The catalogue has no music named {id}.");
        return new AudioSource
        {
            Clip = product.Audio?.Audio,
            Volume = product.Audio?.Volume ?? MusicVolume,
            Output = product.output,
            Loop = true,
        };
    }

    /// <summary>Every clip of the catalogue, in its order.</summary>
    public static IEnumerable<AudioClip> ClipsOf(SoundResurses catalogue) =>
        catalogue.Get_SavedItems
            .SelectMany(static product => product.IsGrope ? product.Audio_Grope ?? [] : [product.Audio])
            .Select(static entry => entry?.Audio)
            .OfType<AudioClip>();

    /// <summary>
    /// The monsters' groans: a few at a time, a new one dropped while they sound,
    /// the older ones quieter so that the newest stands out.
    /// </summary>
    private static SoundProduct MonsterCrowd()
    {
        var crowd = Group(SoundIds.Monsters, Recipes.Monsters, 0.7f).Pooled(3, Drop);
        crowd.Ues_List_Valume = true;
        crowd.List_Valume_Curve = Curve.Linear((0, 0.4f), (1, 1));
        return crowd;
    }

    /// <summary>A sound that makes a new source for every play, ended once it has finished.</summary>
    private static SoundProduct Sound(string id, Effect effect, float volume, float pitchSpread = 0) => new()
    {
        Name = id,
        Audio = new() { Audio = effect.ToClip(id, pitchSpread), Volume = volume },
        output = GameMixer.Effects,
    };

    /// <summary>
    /// Music that plays round and round through the music volume. One source at most: asking for it while it plays
    /// goes on with it rather than starting it again.
    /// </summary>
    private static SoundProduct Loop(string id, Piece piece) => new SoundProduct
    {
        Name = id,
        Audio = new() { Audio = piece.ToClip(id), Volume = MusicVolume },
        output = GameMixer.Music,
        Loop = true,
    }.Pooled(1, Drop);

    /// <summary>A sound drawn from its variants at every play.</summary>
    private static SoundProduct Group(string id, Effect[] variants, float volume) => new()
    {
        Name = id,
        IsGrope = true,
        Audio_Grope = [.. variants.Select((effect, i) => new SoundProduct_Clip
        {
            Audio = effect.ToClip($"{id} {i + 1}", Varied),
            Volume = volume,
        })],
        output = GameMixer.Effects,
    };

    /// <summary>Keeps at most so many sources of the sound, reused once they have finished.</summary>
    private static SoundProduct Pooled(this SoundProduct product, int most, string whenFull)
    {
        product.CreatTuyp = Limit;
        product.MaxPlayAudio = most;
        product.when_full = whenFull;
        return product;
    }
}
