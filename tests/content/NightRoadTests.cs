/*
 * Plays the game as a player does, by clicks, through days, nights, boosters, a lost home,
 * continued saves and the camera's zoom. Stories start from Launch.Fresh or from a profile that an
 * earlier launch left behind and With has altered, which reaches a late day or a large base
 * without playing up to it. TData.Levl counts days and nights together: night n has 2n - 1, and
 * the day after it 2n. The helpers OnTheSeventhDayWithEmeralds and WithABigBase continue the saved
 * game before they hand it over, while WithAPotionInUse leaves that to the story.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content;

/// <summary>The nights of a player, by clicks on the real game with its content.</summary>
public class NightRoadTests
{
    /// <summary>The level counter of the seventh day, when every booster is on offer.</summary>
    private const int SeventhDay = 14;

    /// <summary>The stored key of the emeralds (<c>Coin1</c>), in which boosters are priced; "Coin1" holds the diamonds.</summary>
    private const string Emeralds = "Coin2";

    [Fact]
    public void Three_days_and_nights_are_played_in_a_row_with_their_pop_ups_in_order() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame(takeTheTour: true);
        game.FollowTheGuide();

        var mornings = new List<string>();
        for (var night = 1; night <= 3; night++)
        {
            game.StartTheNight();
            // The counter rises once for the night and once for the day after it, so the three
            // nights read 1, 3 and 5, and the last morning reads 6.
            Assert.Equal(2 * night - 1, TData.Levl);
            Assert.Matches(@"\d+x", game.TextOf("Night start"));
            game.HoldTheNight();
            // HoldTheNight comes back whether the night was won or lost, so the outcome has to be
            // asserted after it.
            Assert.False(TController.GameOver, $"the home fell on night {night}");
            if (night == 1)
                Assert.True(Game.Placed("Mine").Count < 2, "the first night's monsters walked past both of the guide's mines");

            game.GoOnToTheDay();
            // Read before the pop-ups are taken, because the reward arrives while they are clicked
            // through.
            var purse = game.Purse;
            // Joining the titles into one string lets the final comparison check both which
            // windows came and in what order.
            mornings.Add(string.Join(" > ", game.TakeTheMorningPopUps()));
            Assert.True(game.Purse.Diamonds > purse.Diamonds && game.Purse.Emeralds > purse.Emeralds, "the reward was not paid");
        }

        Assert.Equal(6, TData.Levl);
        Assert.Equal(["After night > New items", "After night > New items > Home upgrade", "After night > New items"], mornings);
    });

    [Fact]
    public void Each_monster_on_the_night_start_card_shows_its_own_likeness() => Launch.Fresh(static _ =>
    {
        foreach (var monster in genTable.data.allmonsters)
        {
            var card = monster.uiElement!.Instantiate();
            var picture = card.GetAllInChildren<Image>().Single(static image => image.Object.Name == "Picture");
            // The type check is needed beside the comparison: for a monster without a model the
            // right side is null, and a card without a sprite would then count as equal.
            Assert.True(picture.Sprite is ModelSprite && picture.Sprite == MonsterModels.Named(monster.name)?.Picture, $"{monster.name}'s card shows {picture.Sprite?.Name}");
        }
    });

    [Fact]
    public void A_struck_home_flashes_but_keeps_its_colours() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.StartTheNight();
        game.Click("To arms");
        var home = Game.Placed("Home")[0];
        var health = home.Require<RK_HealthSystem>();
        game.Until(() => health.HP < health.MaxHP, withinSeconds: 120, what: "the first blow on the home");

        // Holds the highest flash of any renderer in any of the 120 frames, since a flash read at
        // one chosen moment could already have faded.
        var whitest = 0f;
        var renderers = home.Object.GetAllInChildren<MeshRenderer>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames();
            whitest = Math.Max(whitest, renderers.Max(static renderer => renderer.Flash));
        }

        // The lower bound proves that the home flashed at all; the upper one keeps at least half
        // of its own colour at the peak.
        Assert.InRange(whitest, 0.1f, 0.5f);
    });

    [Fact]
    public void On_the_first_night_the_tower_turns_to_its_target_and_shoots_it() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame(takeTheTour: true);
        game.FollowTheGuide();
        game.StartTheNight();
        game.Click("To arms");

        var tower = Game.Placed("Crossbow Tower")[0];
        var attack = tower.Require<RK_AtackSystem>();
        game.Until(() => attack.Shotting?.transform is not null, withinSeconds: 60, what: "the tower's first target");
        var target = attack.Shotting!.transform!;
        // Fetched before the bolt lands, because the target may be gone by the time its health is
        // judged.
        var hurt = target.Object.Get<RK_HealthSystem>()!;
        game.Seconds(0.5f);

        // The tower has a model for each level, so the head must be taken from the one at its
        // current level.
        var head = tower.Require<ItemLevelModel>().Levls[tower.Levle].Transform.Find("Head")!;
        // The head's forward direction is its local +Z turned by its rotation.
        var facing = Vector3.Transform(Vector3.UnitZ, head.Rotation);
        var towards = Vector3.Normalize((target.Position - head.Position) with { Y = 0 });
        // Both directions are laid flat, so only the turn about the vertical counts. A dot product
        // above 0.9 allows about 26 degrees off the target, as the monster keeps walking while the
        // head follows.
        Assert.True(Vector3.Dot(facing with { Y = 0 }, towards) > 0.9f, $"the head faces {facing}, the target lies {towards}");
        Assert.True(!target.Exists() || hurt.HP < hurt.MaxHP, "the target took no bolt");
    });

    [Fact]
    public void The_shield_covers_the_home_thunder_strikes_where_the_player_points_and_the_skip_ends_the_night() => OnTheSeventhDayWithEmeralds(static game =>
    {
        game.BuyBooster("Thunder");
        game.BuyBooster("NightSkip");
        Assert.Equal((1, 1), (tools.Count(Buster_Tuyp.thunder), tools.Count(Buster_Tuyp.nightSkip)));
        game.Click("Start the night");
        game.AwaitNightfall();
        game.Click("To arms");
        var home = Game.Placed("Home")[0].Require<RK_HealthSystem>();

        game.UseBooster(Buster_Tuyp.shield);
        Assert.True(home.HaveSheald);
        Assert.True(RK_Boster_System.Home_Shit_Object!.ActiveInHierarchy, "the dome does not show");
        // No shield was bought in this story, so the two left over are from stock the player holds
        // without buying.
        Assert.Equal(2, tools.Count(Buster_Tuyp.shield));

        // The lightning is aimed by a click on the screen, so the monster must be in view before
        // its position can be clicked.
        game.Until(() => Game.Monsters.Count >= 1 && game.InView(Game.Monsters[0].Transform.Position), withinSeconds: 60, what: "a monster in view");
        var struck = Game.Monsters[0];
        game.UseBooster(Buster_Tuyp.thunder);
        game.Seconds(0.6f);
        Assert.True(RK_Boster_System.selecter_place!.ActiveInHierarchy, "the lightning marker does not show");
        // The position is read again at the click, because the monster has walked on during the
        // 0.6 seconds since it was picked.
        game.Click(struck.Transform.Position);
        game.Seconds(0.5f);
        // A strike may kill outright, so a monster that is gone counts as hit; its health is read
        // only if it still exists.
        Assert.True(!struck.Exists() || struck.Require<RK_HealthSystem>().HP < struck.Require<RK_HealthSystem>().MaxHP, "the lightning missed");
        Assert.Equal(0, tools.Count(Buster_Tuyp.thunder));

        game.UseBooster(Buster_Tuyp.nightSkip);
        // The skip does not end the night at once but leaves at most 5 seconds on the clock, which
        // is why the win is awaited afterwards.
        Assert.True(TController.clock <= 5, $"the night still has {TController.clock} s");
        Assert.Equal(0, tools.Count(Buster_Tuyp.nightSkip));
        game.Until(() => game.IsShown("Night won"), withinSeconds: 10, what: "the skipped night to be won");
    });

    [Fact]
    public void By_day_the_potion_speeds_the_farm_and_the_laser_wall_stands_where_it_is_dragged_but_not_on_the_home() => OnTheSeventhDayWithEmeralds(static game =>
    {
        game.BuyBooster("Potion");
        game.BuyBooster("LaserWall");

        game.UseBooster(Buster_Tuyp.potion);
        Assert.True(RK_Boster_System.Using_Fest_Farm, "the potion did not take");

        // A click on the home's own cells sets no pillar: the choice ends, its card goes and the wall stays in stock.
        game.UseBooster(Buster_Tuyp.laserWall);
        game.Seconds(0.6f);
        game.Click(new Vector3(55.5f, 0, 66.5f));
        game.Until(() => !game.IsShown("Booster pause"), withinSeconds: 1, what: "the booster card to go");
        // The wall must still be in stock here, since the drag below uses it up.
        Assert.Equal(1, tools.Count(Buster_Tuyp.laserWall));

        // Six cells along +x in front of the home, whose square starts at z = 64.
        var (from, to) = (new Vector3(56.5f, 0, 58.5f), new Vector3(62.5f, 0, 58.5f));
        game.UseBooster(Buster_Tuyp.laserWall);
        game.Seconds(0.6f);
        game.Press(from);
        // The pointer travels over several frames, so the game sees the drag under way and not
        // just its two ends.
        game.MoveTo(to, frames: 6);
        game.Frames(5);
        game.Release();
        game.Frames(2);
        // Both ends count: from x = 56.5 to x = 62.5 is 6 steps of one cell, which makes 7 places.
        Assert.Equal(7, RK_Boster_System.STBPlases.Count);
        Assert.True(RK_Boster_System.STB_Start_Right!.Object.ActiveInHierarchy, "the beam does not show");
        Assert.Equal((0, 0), (tools.Count(Buster_Tuyp.potion), tools.Count(Buster_Tuyp.laserWall)));
    });

    [Fact]
    public void A_potion_in_use_outlasts_closing_the_game_and_works_on_until_the_night() => WithAPotionInUse(static game =>
    {
        game.ContinueGame();
        game.DismissTheInterruptions();
        var farm = Game.Placed("Flower")[0].Object.GetInChildren<Farm>()!;
        Assert.True(RK_Boster_System.Using_Fest_Farm, "the potion was lost on closing");
        game.Frames(2);
        Assert.True(farm.FestProgresser!.ActiveInHierarchy, "the flower does not show the potion");

        // A continued day starts its clock afresh, and the flower at its fast pace: a coin in ten seconds, not sixty.
        game.Seconds(11);
        // Eleven seconds hold one coin at ten seconds each but not a second one, and would hold
        // none at the slow pace.
        Assert.Equal(1, farm.OnCoin);

        game.StartTheNight();
        Assert.False(RK_Boster_System.Using_Fest_Farm, "the potion outlasted the day");
        // The stored mark has to go as well, or the next launch could bring the potion back.
        Assert.Equal(0, Preferences.GetInt("PotionInUse"));
    });

    [Fact]
    public void A_new_game_starts_without_the_potion_of_the_one_before() => OnTheSeventhDayWithEmeralds(static game =>
    {
        game.BuyBooster("Potion");
        game.UseBooster(Buster_Tuyp.potion);
        Assert.True(RK_Boster_System.Using_Fest_Farm, "the potion did not take");

        // The new game starts within the same launch, so the static Using_Fest_Farm keeps its
        // value from the old game unless something resets it.
        game.Click("Pause");
        game.Click("Pause/To the menu");
        game.StartNewGame();

        Assert.False(RK_Boster_System.Using_Fest_Farm, "the new game took over the potion");
    });

    [Fact]
    public void A_home_left_undefended_falls_the_game_is_over_and_the_day_is_replayed() => Launch.Fresh(static game =>
    {
        // This launch only makes a save with nothing built. Raising its level afterwards sends a
        // late night against a bare home, which makes the loss certain enough to test.
        game.CreateAccount("Mira");
        game.StartNewGame();
    }).With("Last_Scene_Levl", SeventhDay).Launch(static game =>
    {
        game.ContinueGame();
        game.DismissTheInterruptions();
        game.StartTheNight();
        game.HoldTheNight();
        Assert.True(TController.GameOver);
        game.Until(() => game.IsShown("Game over"), withinSeconds: 5);

        game.Click("Game over/Replay the day");
        // Both conditions are awaited, because the day may already be set while its map is still
        // loading.
        game.Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding, withinSeconds: 20);
        // The replay returns to the day before the lost night, so the counter is back at 14 and
        // not at the night's 15.
        Assert.Equal(SeventhDay, TData.Levl);
        Assert.False(TController.GameOver);
    });

    [Fact]
    public void A_night_left_for_the_menu_is_continued() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame();
        game.StartTheNight();
        game.Click("To arms");
        game.Seconds(5);

        game.Click("Pause");
        game.Click("Pause/To the menu");
        game.ContinueGame();

        // Continuing must restore the night itself, with its level 1, and not fall back to day 0
        // before it.
        Assert.Equal((DayTuyp.Night, 1), (TController.OnDay, TData.Levl));
        game.Until(() => game.IsShown("Night start"), what: "the night's monsters");
        game.HoldTheNight();
        Assert.True(game.IsShown("Night won"));
    });

    [Fact]
    public void The_days_clock_waits_while_the_morning_windows_hold_the_player() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame();
        game.StartTheNight();
        game.HoldTheNight();
        // Midnight has passed by the morning, so the calendar has a new day to offer once the pop-ups are done.
        game.Date = game.Date.AddDays(1);
        game.GoOnToTheDay();

        // A player who reads each window for a while before closing it.
        string[] closers = ["Intermission/Resume", "Rate/Not now", "After night/Collect", "New items/Great", "Home upgrade/Later", "Calendar/Close"];
        var read = new List<string>();
        var clockWhenFree = 0f;
        // Ends only after 2 seconds without any window, and not before at least one was read, so
        // pauses between windows do not cut the list short. Closing a window starts the count
        // again.
        for (var waited = 0f; waited < 2 || read.Count == 0; waited += game.FrameLength)
        {
            // The part before the slash is the window's name. If several windows are open, the
            // earlier entry in the list is closed first; if none is, the match fails and the loop
            // steps the game on.
            if (closers.FirstOrDefault(button => game.IsShown(button.Split('/')[0])) is not { } button)
            {
                game.Frames();
                continue;
            }

            game.Seconds(10);
            game.Click(button);
            game.Until(() => !game.IsShown(button), withinSeconds: 2, what: $"\"{button}\" to close");
            read.Add(button.Split('/')[0]);
            // Overwritten at each closing, so what remains is the clock at the moment the last
            // window let the player go.
            clockWhenFree = TController.clock;
            waited = 0;
        }

        Assert.Equal(["After night", "New items", "Calendar"], read);
        var day = genTable.data.dayNight.giveDayLength(TController.Night_Levl, TController.On_Mode_Indexs);
        // Three windows were held for 10 seconds each, yet the clock may have lost no more than 1
        // of the day's seconds.
        Assert.InRange(clockWhenFree, day - 1, day);
    });

    [Fact]
    public void To_arms_stands_in_the_same_place_whether_one_kind_comes_four_or_all_eight()
    {
        // The first night sends one kind, the night of cycle 7 four and the night of cycle 21 all eight.
        var saved = Launch.Fresh(static game =>
        {
            game.CreateAccount("Mira");
            game.StartNewGame();
        });
        var places = new List<(int Kinds, float X, float Y, float Width, float Height)>();
        // Odd levels are nights, and half the level, rounded down, is the cycle: 15 gives 7 and 43
        // gives 21.
        foreach (var night in new[] { 1, 15, 43 })
        {
            saved.With("Last_Scene_Levl", night).Launch(game =>
            {
                game.Until(() => game.IsShown("Main menu"), what: "the main menu");
                game.Click("Continue");
                game.Until(() => game.IsShown("Night start"), what: "the night's monsters");
                game.Seconds(1);
                var button = game.Find("Night start/To arms").ScreenRect;
                // Only live cards are counted, so the number is that of the kinds on show.
                places.Add((game.Find("Night start/Monsters").Children.ToArray().Count(static card => card.IsLive), button.X, button.Y, button.Width, button.Height));

                game.Click("To arms");
                game.Until(() => !game.IsShown("Night start"), withinSeconds: 2, what: "the night start to close");
                // If the cards reached over the button, the click would open a monster's page
                // instead of starting the fight.
                Assert.False(game.IsShown("Help"), "the click meant for the button opened a monster's page");
            });
        }

        Assert.Equal([1, 4, 8], places.Select(static place => place.Kinds));
        // The number of kinds is set to 0 on both sides, so the tuples compare by place and size
        // alone.
        Assert.All(places, place => Assert.Equal(places[0] with { Kinds = 0 }, place with { Kinds = 0 }));
    }

    /// <summary>Plays the story in a launch after one that bought a flower and used a potion on the seventh day, then closed.</summary>
    private static void WithAPotionInUse(Action<Game> story) => OnTheSeventhDayWithEmeralds(static game =>
    {
        // The story looks up a placed flower after continuing, so one has to be in the save.
        game.Buy("Flower").Apply();
        game.BuyBooster("Potion");
        game.UseBooster(Buster_Tuyp.potion);
        Assert.True(RK_Boster_System.Using_Fest_Farm, "the potion did not take");
        game.Frames(2);
    }).Launch(story);

    [Fact]
    public void A_big_base_s_night_opens_at_the_day_s_zoom_and_draws_out_only_in_its_last_seconds() => WithABigBase(static game =>
    {
        var camera = Camera.Main!;
        // Taken before the night is started, as the measure for each night frame recorded below.
        var (daySize, dayRig) = (camera.OrthographicSize, camera.Transform.Position);
        List<(float Size, bool Loading)> frames = [];

        game.Click("Start the night");
        // The condition does two jobs: each poll samples the camera, and the wait ends when the
        // monsters are announced.
        game.Until(() =>
        {
            // Frames without a main camera are passed over, and so are those that still belong to
            // the day.
            if (Camera.Main is { } seen && TController.OnDay == DayTuyp.Night)
                frames.Add((seen.OrthographicSize, TController.isLoding));
            return game.IsShown("Night start");
        }, withinSeconds: 20, what: "the night's monsters to be announced");

        Assert.True(Game.Placed().Count >= 45, $"the night rebuilt only {Game.Placed().Count} objects");
        // Without this the check below could pass on a handful of frames, or on none.
        Assert.True(frames.Count(static frame => frame.Loading) > 40, "the night's map should take many frames to rebuild");
        Assert.All(frames, frame => Assert.Equal(daySize, frame.Size, 0.01f));
        Assert.Equal(dayRig, Camera.Main!.Transform.Position);

        game.HoldTheNight();
        Assert.Equal(RK_End_Of_Night.OverviewSize, Camera.Main!.OrthographicSize, 0.01f);
    });

    /// <summary>
    /// Plays the story from a saved first day whose homestead has grown to some forty-five objects, a block of stone
    /// walls beside the home, so that rebuilding it takes a frame for each.
    /// </summary>
    private static void WithABigBase(Action<Game> story)
    {
        var saved = Launch.Fresh(static game =>
        {
            game.CreateAccount("Mira");
            game.StartNewGame();
        });
        // The homestead is stored as text under the map's key, so it can be enlarged without
        // playing.
        var map = Json.Read<SaveAll>(saved.Stored.Strings[TData.MapSceneKey])!;
        for (var column = 0; column < 8; column++)
        {
            for (var row = 0; row < 4; row++)
            {
                // The four lists run in parallel, and entry i of each describes object i. Each
                // wall must therefore add one entry to all of them.
                map.ID.Add(Items.StoneWall);
                // Steps of 3 cells over 8 columns and 4 rows put 32 walls at x = 28 to 49 and z =
                // 80 to 89.
                map.POS.Add(new Vector3(28 + (3 * column), 0, 80 + (3 * row)));
                map.LEVL.Add(0);
                map.DayLEVL.Add(0);
            }
        }

        var text = Json.Write(map);
        // The same text goes under both keys, so the current map and the last day's map agree
        // whichever one is loaded.
        saved.With(TData.MapSceneKey, text).With(TData.LastDayMapKey, text).Launch(game =>
        {
            game.ContinueGame();
            game.DismissTheInterruptions();
            story(game);
        });
    }

    /// <summary>Plays the story from a saved seventh day, when every booster is on offer, with emeralds to buy them.</summary>
    internal static Profile OnTheSeventhDayWithEmeralds(Action<Game> story) => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame();
    }).With("Last_Scene_Levl", SeventhDay).With(Emeralds, 500).Launch(game =>
    {
        // The story is handed a running day with no window in its way, so it can click at once.
        game.ContinueGame();
        game.DismissTheInterruptions();
        story(game);
    });
}
