/*
 * Plays a new player's opening day through the game's real screens. Each test opens with
 * Launch.Fresh, acts on the game helper with clicks, drags and waits, then compares what the
 * screen shows with static state such as TController, TData and Game.Builder. Where a second
 * Launch is chained, the first block leaves a save and the second starts the game again on it.
 * Placing, selling and cancelling are followed by a few frames before the map is read. The private
 * helpers at the end turn colours, marks and button state into values a test can compare.
 */
using System.Globalization;
using Duskhold.Content.Screens;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Duskhold.Tests.Content.Sounds;

namespace Duskhold.Tests.Content;

/// <summary>A new player's first day, played by clicks on the real game with its content.</summary>
public class DayRoadTests
{
    /// <summary>
    /// The purse of a fresh account, as the first test confirms. The other tests work out their
    /// expected balances from it, so the things one test buys together must cost no more than this.
    /// </summary>
    private const int StartingDiamonds = 50;

    [Fact]
    public void A_new_player_makes_an_account_and_starts_the_first_day() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira", faceSteps: 4);
        game.StartNewGame(takeTheTour: true);

        Assert.Equal(DayTuyp.Day, TController.OnDay);
        Assert.Contains("Mira", game.TextOf("Top bar/Account"), StringComparison.Ordinal);
        Assert.Equal(4, TData.Acaunt.AvatarIndex);
        // The home stands without being bought: the purse checked next is still full.
        Assert.Single(Game.Placed("Home"));
        Assert.Equal(StartingDiamonds, game.Purse.Diamonds);
        Assert.True(game.IsShown("Skip the tour"));
    });

    [Fact]
    public void The_account_screen_shows_its_faces_in_two_even_rows_and_rims_the_chosen_one() => Launch.Fresh(static game =>
    {
        game.Until(() => game.IsShown("Account"));
        // Button names count from 1 and AvatarIndex from 0, so "Avatar 3" is index 2 in the checks
        // below.
        game.Click("Avatar 3");

        var faces = TData.Acaunt.Resurses.Avatars.Index().Select(face => game.Find($"Avatar {face.Index + 1}")).ToList();
        // Faces are grouped by the exact Y of their rectangles, so a face even slightly out of
        // line would form a row of its own and break the two groups of four.
        Assert.Equal([4, 4], faces.GroupBy(static face => face.ScreenRect.Y).Select(static row => row.Count()));
        // Collects the index of each face with the chosen rim. Expecting just [2] also proves that
        // the other seven are not rimmed.
        Assert.Equal([2], faces.Index().Where(face => RimOf(game, face.Item.Name) == Theme.Rim).Select(static face => face.Index));
        Assert.Equal(2, TData.Acaunt.AvatarIndex);
    });

    [Fact]
    public void Every_building_on_offer_is_bought_for_its_price_and_placed() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.OpenStore();
        // The names are read while the store is open, and the list serves as the shopping list
        // after it closes.
        var offer = game.TextsOf("Defences page/Entry/Name");
        game.Click("Close store");
        // Every building but the two that come at the third cycle.
        Assert.Equal(Items.Buildings.Select(static building => building.Id).Except([Items.CaanonTower, Items.DiamondWall]), offer);

        // The purse holds less than the whole offer, so each building is sold back once it stands.
        foreach (var item in offer)
        {
            game.Buy(item);
            // Measured before Apply, which shows that the price leaves the purse on buying and not
            // on placing.
            var paid = StartingDiamonds - game.Purse.Diamonds;
            game.Apply();
            game.Frames(2);

            Assert.False(Game.Builder._isBuying, $"{item} is still being bought");
            // The first entry of a row's price list is what a new building costs; an upgrade is
            // priced separately.
            Assert.Equal(genTable.data.allitems[genTable.indexOfItem(item)].price[0], paid);
            var placed = Assert.Single(Game.Placed(item));
            game.Pick(placed);
            game.Click("Selection/Remove");
            // A sale gives back the full price. The loop relies on it, because the next round
            // works out what was paid from a full purse.
            Assert.Equal(StartingDiamonds, game.Purse.Diamonds);
        }
    });

    [Fact]
    public void A_dragged_wall_joins_up_and_is_paid_piece_by_piece() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();

        // The three dragged pieces come on top of the one bought, so four stand at the end. At 2
        // diamonds each they cost 8 and leave 42.
        game.Buy("Wood wall").DragOut(pieces: 3);
        game.Apply();

        // The row runs along X. Sorting by it makes Skip(1) mean all but the leftmost piece and
        // SkipLast(1) all but the rightmost.
        var pieces = Game.Placed("Wood wall").OrderBy(static piece => piece.Transform.Position.X).ToList();
        Assert.Equal(4, pieces.Count);
        Assert.Equal(StartingDiamonds - (4 * 2), game.Purse.Diamonds);
        // A piece with a neighbour at lower X shows its left side, and one with a neighbour at
        // higher X its right side. The outer sides of the two end pieces are not checked.
        Assert.All(pieces.Skip(1), static piece => Assert.True(piece.Left_Side_Wall[0].ActiveSelf, "a piece stands alone"));
        Assert.All(pieces.SkipLast(1), static piece => Assert.True(piece.Right_Side_Wall[0].ActiveSelf, "a piece stands alone"));
    });

    [Fact]
    public void A_building_on_a_taken_cell_is_refused_and_cancelling_refunds_it() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        var home = Game.Placed("Home")[0];

        game.Buy("Cactus");
        // A bought piece is selected at once, before it is placed, and it starts on a cell where
        // it may stay.
        var cactus = Game.Selected!;
        Assert.Equal(Theme.Go, ApplyFace().Color);
        game.DragSelectedTo(Game.MiddleOf(home));
        Assert.False(cactus.CanStayHere());
        Assert.Equal(Theme.Off, ApplyFace().Color);
        game.Apply();
        // Applying on a taken cell neither places the piece nor ends the purchase, so it can still
        // be moved or cancelled.
        Assert.True(Game.Builder._isBuying);

        game.Cancel();
        game.Frames(2);
        Assert.Empty(Game.Placed("Cactus"));
        Assert.Equal(StartingDiamonds, game.Purse.Diamonds);
    });

    [Fact]
    public void The_placement_cube_shows_over_a_dragged_piece_and_over_a_selected_one_only_where_it_may_not_stay() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        var home = Game.Placed("Home")[0];
        game.Buy("Cactus");
        var middle = Game.MiddleOf(Game.Selected!);
        // A piece that is selected but not dragged, on a cell where it may stay, carries only the
        // "Chosen" mark and no cube.
        Assert.Equal(("hidden", "Chosen"), Placement());

        // The press has to land on the piece itself, or the moves that follow would not drag it.
        game.Press(middle);
        game.MoveTo(middle + new Vector3(0, 0, 3), frames: 10);
        Assert.Equal(("allowed", "Allowed"), Placement());
        game.MoveTo(Game.MiddleOf(home), frames: 20);
        Assert.Equal(("refused", "Refused"), Placement());

        game.Release();
        game.Frames(2);
        Assert.True(Game.Builder._isBuying);
        // Letting go over the home leaves the piece there, still unplaced. The cube therefore
        // stays up with no drag going on, unlike the free cell at the start, where it was hidden.
        Assert.Equal(("refused", "Refused"), Placement());
        game.Cancel();
        game.Frames(2);
        Assert.Equal(("hidden", ""), Placement());
    });

    [Fact]
    public void A_picked_rock_is_framed_and_clearing_it_costs_the_fee_the_panel_shows() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        // Rocks come in several kinds, such as Rock_0 and Rock_1, so the id is matched by its
        // prefix. The rock must be in view because it is picked on the screen.
        var rock = Game.Placed().First(placed => placed.Id_Item.StartsWith("Rock", StringComparison.Ordinal) && game.InView(placed));

        game.Pick(rock);
        // Passes only if exactly one mark under the cursor bears this name, so a second frame left
        // behind would fail it.
        Assert.Single(Game.Builder.Scroller!.Object.GetAllInChildren<MeshRenderer>(), static mark => mark.Object.Name == "Chosen");
        Assert.Contains(rock.Cost_PayForDestroy.ToString(CultureInfo.InvariantCulture), game.TextOf("Selection/Remove"), StringComparison.Ordinal);
        game.Click("Selection/Remove");

        Assert.DoesNotContain(rock, Game.Placed());
        // Clearing a rock takes money, while removing a bought building through the same button
        // pays it back.
        Assert.Equal(StartingDiamonds - rock.Cost_PayForDestroy, game.Purse.Diamonds);
    });

    [Fact]
    public void The_selection_panel_sounds_a_placing_a_sale_and_a_clearing_each_for_what_it_does() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        // The listener is made before the first action and its counts add up over the whole test,
        // which is why the clearing is still counted as 1 at the end.
        var ear = new Earshot();
        var rock = Game.Placed().First(placed => placed.Id_Item.StartsWith("Rock", StringComparison.Ordinal) && game.InView(placed));
        game.Pick(rock);
        game.Click("Selection/Remove");
        ear.Listen(game, 0.2f);
        Assert.Equal((1, 0, 0), (ear.Heard(SoundIds.Clear), ear.Heard(SoundIds.Place), ear.Heard(SoundIds.Sell)));

        game.Buy("Crossbow Tower");
        game.Click("Selection/Apply");
        ear.Listen(game, 0.2f);
        game.Pick(Game.Placed("Crossbow Tower")[0]);
        game.Click("Selection/Remove");
        ear.Listen(game, 0.2f);

        // Selling the tower uses the same button that cleared the rock. The clearing count staying
        // at 1 shows that the sale did not sound like a clearing.
        Assert.Equal((1, 1, 1), (ear.Heard(SoundIds.Clear), ear.Heard(SoundIds.Place), ear.Heard(SoundIds.Sell)));
    });

    [Fact]
    public void A_flower_grows_a_coin_each_minute_and_a_click_on_it_collects_it() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.Buy("Flower").Apply();
        var farm = Game.Placed("Flower")[0].Object.GetInChildren<Farm>()!;
        // Read after the flower is paid for, so the later difference is the coin alone.
        var purse = game.Purse.Diamonds;

        // The coin can be collected once its collider is enabled. The limit leaves five seconds
        // beyond the minute it takes to grow.
        game.Until(() => farm.collider is { Enabled: true }, withinSeconds: 65, what: "the coin to take taps");
        game.Click(farm.CoinViver!.Transform.Position);

        Assert.Equal(purse + 1, game.Purse.Diamonds);
        Assert.Equal(0, farm.OnCoin);
        // Each source is named by a prefix and the sound's id, so finding that name shows the coin
        // sound was played.
        Assert.Contains(Scenes.FindAll<AudioSource>(), static played => played.Object.Name == AudioPlayer.SourcePrefix + SoundIds.Coin);
    });

    [Fact]
    public void Buy_again_puts_the_last_building_beside_the_one_bought_before_it() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        Assert.False(game.IsShown("Bottom bar/Buy again"), "there is nothing to buy again yet");
        game.Buy("Wood wall").Apply();
        game.Frames(2);
        var first = Assert.Single(Game.Placed("Wood wall"));

        game.Click("Bottom bar/Buy again");
        game.Until(() => Game.Builder._isBuying, what: "the second wall to be bought");
        game.Seconds(1);
        game.Apply();
        game.Frames(2);

        // Leaves out the first wall and demands exactly one other, so a purchase that placed
        // nothing or two pieces would fail here.
        var second = Assert.Single(Game.Placed("Wood wall"), piece => piece != first);
        // The first 3 is the expected distance in units; the last is the number of decimals
        // compared.
        Assert.Equal(3, Vector3.Distance(first.Transform.Position, second.Transform.Position), 3);
        Assert.Equal(StartingDiamonds - (2 * 2), game.Purse.Diamonds);

        game.Pick(second);
        game.Click("Selection/Remove");
        game.Frames(2);
        // The button depends on the piece bought last. It goes when that piece is sold, although
        // the first wall still stands.
        Assert.False(game.IsShown("Bottom bar/Buy again"), "the piece to buy beside is gone");
    });

    [Fact]
    public void A_later_saved_game_upgrades_the_home_from_the_store() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
    }).With("Last_Scene_Levl", 4).With("Coin1", 500).Launch(static game =>
    {
        // This launch puts its own values for Last_Scene_Levl and Coin1 over the saved ones, which
        // gives the purse the 500 that the sum below starts from.
        game.ContinueGame();
        game.OpenStore("Home");
        game.Click("Home page/Upgrade");

        // Levels count from 0, so one upgrade from a new home gives 1 and costs 120, leaving 380.
        Assert.Equal(1, Game.Placed("Home")[0].Levle);
        Assert.Equal(500 - 120, game.Purse.Diamonds);
        Assert.True(game.IsShown("Level owned"));
        Assert.False(game.IsShown("Highest level"));
    });

    [Fact]
    public void The_menus_difficulty_row_says_it_is_for_a_new_game_and_continuing_keeps_the_saved_games() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        // The difficulty has to be chosen before the new game starts. "Norm" is index 1, which
        // must differ from the menu's own choice for the second launch to prove anything.
        game.Click("Norm");
        game.StartNewGame();
        Assert.Equal(1, TController.On_Mode_Indexs);
    }).Launch(static game =>
    {
        game.Until(() => game.IsShown("Main menu"), what: "the main menu");
        // A fresh start chooses easy for a new game, whatever the saved game was played on, and the row says so.
        Assert.Equal((Theme.Rim, "Difficulty of a new game"), (RimOf(game, "EZ"), game.TextOf("Main menu/Difficulty heading")));
        // In rising Y the order is row, heading, button, and each must end before the next begins,
        // so touching edges pass and overlaps fail.
        var (newGame, heading, row) = (game.Find("New game").ScreenRect, game.Find("Difficulty heading").ScreenRect, game.Find("Main menu/Difficulty").ScreenRect);
        Assert.True(newGame.Y >= heading.Max.Y && heading.Y >= row.Max.Y, "The heading stands between the new game button and the row.");

        game.ContinueGame();
        // The menu has just shown "EZ" as chosen, so 1 here means that continuing took the mode
        // from the save and not from the menu.
        Assert.Equal(1, TController.On_Mode_Indexs);
    });

    [Fact]
    public void Language_and_volume_change_in_the_settings_and_stay_changed() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();

        game.OpenSettings();
        game.Click("Русский");
        // An unchosen button has the default colour as its rim, so the pair shows that the mark
        // moved and did not merely appear twice.
        Assert.Equal((default(Color), Theme.Rim), (RimOf(game, "English"), RimOf(game, "Русский")));
        game.SetSlider("Music", 0);
        game.Click("Settings/Back");
        // The settings were opened over the pause window, so both have to be closed before the
        // game's own bar is read.
        game.Click("Pause/Resume");

        Assert.Equal("Начать ночь", game.TextOf("Start the night"));
        Assert.Equal(0, TData.Settings.ValumeMusic);
        // A slider at zero must give real silence, at or below the mixer's silent level, and not
        // just a low volume.
        Assert.True(GameMixer.Music.Decibels <= MixerGroup.SilentDecibels);
    }).Launch(static game =>
    {
        // Read in the main menu, before a game is continued: the language and volume return with
        // the launch itself and do not wait for a saved map.
        Assert.Equal("Новая игра", game.TextOf("New game"));
        Assert.Equal(0, TData.Settings.ValumeMusic);
    });

    [Fact]
    public void With_hiding_turned_on_the_bars_go_when_idle_and_come_back_at_a_touch() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.OpenSettings();
        game.Click("Hide bars");
        game.Click("Settings/Back");
        game.Click("Pause/Resume");

        // The bars are still there after three idle seconds and gone after seven, so the idle
        // limit must stay between the two.
        game.Seconds(3);
        Assert.True(game.IsShown("Clock"));
        game.Seconds(4);
        Assert.False(game.IsShown("Clock"));

        // The touch is held for half a second before the release, which gives the bars time to
        // come back.
        game.Press(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Seconds(0.5f);
        game.Release();
        Assert.True(game.IsShown("Clock"));
    });

    [Fact]
    public void The_store_and_the_night_button_look_unusable_once_the_days_last_seconds_put_them_away() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        Assert.Equal((true, true), (IsUsable(game, "Store"), IsUsable(game, "Start the night")));

        // The night button leaves six seconds of day, and those put the bottom bar away: it takes no press as it goes.
        game.Click("Start the night");
        game.Frames(2);
        // Being shown and being usable are checked apart: two frames in, the bar is still active
        // while its buttons already refuse presses.
        Assert.True(game.Find("Bottom bar/Store").Object.ActiveInHierarchy, "the bar went at once");
        Assert.Equal((false, false), (IsUsable(game, "Store"), IsUsable(game, "Start the night")));

        // A window keeps the bar in place over those seconds, but the night button has nothing left to cut.
        game.Click("Pause");
        game.Until(() => game.IsShown("Bottom bar/Start the night"), withinSeconds: 1, what: "the bar under the pause");
        Assert.False(IsUsable(game, "Start the night"));
    });

    /// <summary>
    /// Reads the button's own Interactable flag, which says nothing about whether the button is
    /// visible.
    /// </summary>
    private static bool IsUsable(Game game, string button) =>
        game.Find("Bottom bar/" + button).Object.Require<Button>().Interactable;

    [Fact]
    public void The_day_turns_to_night_when_its_clock_runs_out() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();

        game.Until(() => TController.OnDay == DayTuyp.Night, withinSeconds: 5 * 60);
        // The bar need not be on screen at the moment the day turns, so its labels are read only
        // once it shows.
        game.Until(() => game.IsShown("Top bar"), withinSeconds: 5);

        Assert.True(game.IsShown("Top bar/Night"));
        Assert.False(game.IsShown("Top bar/Day"));
    });

    [Fact]
    public void A_purchase_left_open_when_leaving_for_the_menu_is_paid_back_and_not_kept() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.Buy("Crossbow Tower");
        // Without Apply the tower is already paid for but still pending, which is the state the
        // player leaves in.
        Assert.True(Game.Builder._isBuying);

        game.Click("Pause");
        game.Click("Pause/To the menu");
        game.ContinueGame();

        Assert.Empty(Game.Placed("Crossbow Tower"));
        // A full purse after continuing means the refund reached the save. With the tower gone but
        // its price kept, only this check would fail.
        Assert.Equal(StartingDiamonds, game.Purse.Diamonds);
    });

    [Fact]
    public void Closing_and_continuing_keeps_the_map_and_the_purse() => Launch.Fresh(static game =>
    {
        game.StartFirstDay();
        game.Buy("Crossbow Tower").Apply();
        game.Buy("Wood wall").DragOut(pieces: 2);
        game.Apply();
        game.Frames(2);
    }).Launch(static game =>
    {
        game.ContinueGame();

        Assert.Single(Game.Placed("Crossbow Tower"));
        Assert.Equal(3, Game.Placed("Wood wall").Count);
        // The tower costs 25 and the three wall pieces 2 each, so 19 of the 50 are left.
        Assert.Equal(StartingDiamonds - 25 - 6, game.Purse.Diamonds);
    });

    /// <summary>The face of the cursor's tick on the map.</summary>
    private static SpriteRenderer ApplyFace() =>
        Game.Builder.Scroller!.Object.GetAllInChildren<SpriteRenderer>().Single(static layer => layer.Object.Name == "Face" && layer.Transform.Parent?.Object.Name == "Cursor_ApleyButton");

    /// <summary>
    /// Fails with an exception, not a colour, when the button has no image or its image has no
    /// shape.
    /// </summary>
    private static Color RimOf(Game game, string button) => game.Find(button).Object.Require<Image>().Shape!.Rim;

    /// <summary>The effect service's cube, drawn with its tile, and the cursor's marks on it: what the player sees of the place.</summary>
    private static (string Cube, string Marks) Placement()
    {
        var service = WorkerSystem.W!;
        // The cube counts as shown only if it exists, is active and has a mesh. A shown cube is
        // "allowed" when its material has exactly the service's green; any other colour reads as
        // "refused".
        var cube = service.ControolCube is { } shown && shown.Object.ActiveSelf
            && shown.Object.Get<MeshRenderer>()?.Mesh is not null
            ? service.Controll_Mat!.Color == service.GreenCollor ? "allowed" : "refused"
            : "hidden";
        // Other renderers under the cursor are dropped. Two marks at once would be joined, as in
        // "Allowed Chosen", and so fail a comparison with a single name.
        var marks = Game.Builder.Scroller!.Object.GetAllInChildren<MeshRenderer>()
            .Select(static mark => mark.Object.Name).Where(static name => name is "Allowed" or "Refused" or "Chosen");
        return (cube, string.Join(" ", marks));
    }
}
