/*
 * Checks the night's effects in two ways. The catalogue tests compare the effect service and the
 * particle catalogue with the game's tables, so an attacker without a flight or an explosion is
 * noticed. The others open a night with NightFight.Open, set off a shot, a bite or a death, and
 * read the result from the lists of the service it returns: flights in use, health bars and coins.
 */
using Duskhold.Content.Effects;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Tests.Gameplay.Defence;
using Kestrum.ObjectCretor;

namespace Duskhold.Tests.Content.Effects;

public class NightEffectTests
{
    [Fact]
    public void The_night_has_a_flight_and_an_explosion_for_every_attacker_that_shoots_and_every_kind_the_rules_name() => Launch.Bare(static _ =>
    {
        var table = GenerationTable.Build();
        // Buildings count as shooters if any level has a range and the night prefab can attack;
        // monsters count by their shooting distance alone.
        var shooters = table.allitems
            .Where(static item => item.distance.Any(static range => range > 0) && item.nightPrefab?.Prototype.Get<RK_AtackSystem>() is not null)
            .Select(static item => item.name)
            .Concat(table.allmonsters.Where(static monster => monster.distanceToShoot > 0).Select(static monster => monster.name))
            .ToList();
        var service = NightEffects.Service();

        // With no shooters the loop below would pass without checking anything.
        Assert.NotEmpty(shooters);
        foreach (var id in shooters)
        {
            Assert.True(service.flayrs.Exists(kind => kind.Item1 == id && kind.Item3 is not null), $"No flight kind for \"{id}\".");
            Assert.True(service.SS_Explosion_Items.Exists(kind => kind.Item1 == id), $"No explosion kind for \"{id}\".");
        }

        foreach (var id in (string[])[EffectIds.Thunder, Items.Mine, Monsters.Boomcap])
            Assert.True(service.SS_Explosion_Items.Exists(kind => kind.Item1 == id), $"No explosion kind for \"{id}\".");
        Assert.All(service.SS_Explosion_Items, static kind => Assert.NotNull(kind.Item2!.Prototype.GetInChildren<ParticleSystem>(includeInactive: true)));
        Assert.Contains(service.particl_Values, static kind => kind.ID == EffectIds.Vanish && kind.pObject is Template);
        Assert.Equal(11, service.HP_UI_Prefab!.Prototype.Transform.ChildCount);
    });

    [Fact]
    public void A_crossbow_bolt_flies_strikes_the_monster_and_shows_its_health_bar() => Launch.Bare(static stage =>
    {
        var effects = NightFight.Open(stage);
        NightFight.Place(Items.CrossbowTower, 58, 52);
        var monster = Battlefield.Monster(Monsters.Ironhide, new Vector3(60, 0, 44));

        // The flight is awaited before the wound, which shows that the damage comes with a bolt
        // and gives it 1 second to arrive.
        stage.Until(() => effects.flayrs_Using.Count > 0, withinSeconds: 3);
        stage.Until(() => monster.healthSystem!.HP < monster.healthSystem.MaxHP, withinSeconds: 1);

        var bar = Assert.Single(effects.HP_UIs, static bar => bar.Working);
        Assert.EndsWith(" hp", bar.Text!.Value);
    });

    [Fact]
    public void The_fallen_homes_bar_reads_no_health_left_under_the_game_over_view() => Launch.Bare(static stage =>
    {
        var effects = NightFight.Open(stage);
        var home = Battlefield.HomeHealth;
        // Three bites from the end, each within the bar's time of the one before, so that one bar shows them all.
        home.HP = 5;
        Battlefield.Monster(Monsters.Nibbler, Battlefield.HomeCorner + new Vector3(4, 0, 4));

        stage.Until(static () => TController.GameOver, withinSeconds: 10);
        stage.Until(() => stage.IsShown("Game over"), withinSeconds: 2);
        stage.Seconds(1);

        // The bar is found in two steps: the home's place in OnHP_Wallsers gives the entry of
        // ActiveHP_Indexes, and that entry is the bar's index in HP_UIs. If the home has no bar,
        // IndexOf gives -1 and the lookup throws.
        var bar = effects.HP_UIs[effects.ActiveHP_Indexes[effects.OnHP_Wallsers.IndexOf(home)]];
        Assert.True(bar.Working);
        Assert.Equal(("0 hp", 0f), (bar.Text!.Value, bar.On_Hp));
    });

    [Fact]
    public void A_fallen_monster_leaves_a_coin_that_goes_once_its_clip_ends() => Launch.Bare(static stage =>
    {
        var effects = NightFight.Open(stage);
        var monster = Battlefield.Monster(Monsters.Nibbler, new Vector3(20, 0, 20));
        stage.Frames();

        // A blow this large is meant to kill at once, so the coin can be looked for right after
        // the next step.
        monster.healthSystem!._HittMee(1000);
        stage.Frames();

        var coin = Assert.Single(effects.Coin_Wait_And_Flay_Animation!);
        stage.Seconds(1.5f);
        Assert.False(coin.Exists());
    });

    [Fact]
    public void Every_effect_of_the_catalogue_plays_and_then_removes_itself() => Launch.Bare(static stage =>
    {
        // The effects are played by id below, so the catalogue has to be installed first.
        ParticleCatalogue.Install();

        // Starts all effects together and keeps each under its id, so one wait of 3 seconds serves
        // them all and a failure names its effect.
        var played = ParticleCatalogue.Effects.Keys.ToDictionary(static id => id, static id => ParticolCretor.PlayParticol(id, Vector3.Zero));

        Assert.Contains(EffectIds.Teleport, played.Keys);
        // The pattern also fails on null, so an id that produced no object or no particle system
        // is reported here.
        Assert.All(played, static effect => Assert.True(effect.Value?.GetInChildren<ParticleSystem>() is { IsPlaying: true }, effect.Key));
        stage.Seconds(3);
        Assert.All(played, static effect => Assert.False(effect.Value.Exists(), effect.Key));
    });
}
