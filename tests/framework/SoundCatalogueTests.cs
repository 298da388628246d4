/*
 * Checks how AudioPlayer finds sounds by id in the catalogue that Resources supplies, and what it
 * keeps when the catalogue is missing or holds a repeated name. The first play settles the lookup
 * for the plays after it.
 */
using Kestrum;
using static Duskhold.Tests.Framework.SoundShelf;

namespace Duskhold.Tests.Framework;

public class SoundCatalogueTests
{
    [Fact]
    public void Only_the_first_catalogue_found_is_used() => Launch.Bare(static stage =>
    {
        Shelve(Sound("Ping", Clip("Ping")));
        Shelve(Sound("Pong", Clip("Pong")));

        AudioPlayer.PlayAudio("Pong");
        AudioPlayer.PlayAudio("Ping");

        Assert.True(stage.Logged("ID => Pong not found from Audio boxes "));
        Assert.Equal(["AudioHaiden - Ping"], SourceNames());
        Assert.Equal(["Ping"], SoundResurses.Item.Select(static product => product.Name));
    });

    [Fact]
    public void Without_a_catalogue_the_first_play_is_silent_and_later_ones_are_reported() => Launch.Bare(static stage =>
    {
        AudioPlayer.PlayAudio("Ping");
        Assert.Empty(stage.Logged);

        // Shelving now comes too late: the first play has already settled on having no catalogue,
        // so Ping is reported as unknown.
        Shelve(Sound("Ping", Clip("Ping")));
        AudioPlayer.PlayAudio("Ping");

        Assert.True(stage.Logged("ID => Ping not found from Audio boxes "));
        Assert.Empty(Sources());
    });

    [Fact]
    public void A_repeated_name_keeps_only_the_sounds_listed_before_it() => Launch.Bare(static stage =>
    {
        // Indexing stops at the second Ping. Ping and Pong are kept, while Last stands behind the
        // repeat and stays unknown.
        Shelve(Sound("Ping", Clip("Ping")), Sound("Pong", Clip("Pong")), Sound("Ping", Clip("Echo")), Sound("Last", Clip("Last")));

        AudioPlayer.PlayAudio("Last");
        AudioPlayer.PlayAudio("Last");
        AudioPlayer.PlayAudio("Pong");

        Assert.True(stage.Logged("ID => Last not found from Audio boxes "));
        Assert.Equal(["AudioHaiden - Pong"], SourceNames());
    });
}
