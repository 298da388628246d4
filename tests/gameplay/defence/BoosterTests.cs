/*
 * Follows the boosters from the button to their effect and their cost in stock. Field lays out the
 * ground, monsters and home, and Stock sets a booster's count together with the phase of the day.
 * OnBussterButton uses the night skip, shield and potion at once, while lightning is merely armed
 * and waits for a release over the ground. RK_Boster_System keeps its state in static members, and
 * frames must run after TController.OnDay changes for shield and potion to end.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Tests.Gameplay.Defence.Field;

namespace Duskhold.Tests.Gameplay.Defence;

public class BoosterTests
{
    /// <summary>
    /// Seconds that outlast the short time after the button in which a click does not yet release
    /// the lightning.
    /// </summary>
    private const float Wait = 0.55f;

    [Fact]
    public void Lightning_strikes_each_monster_within_ten_of_the_release_once_after_three_tenths() => Launch.Bare(static stage =>
    {
        var field = Lay();
        Stock(Buster_Tuyp.thunder, 3, DayTuyp.Night);
        // On the ground these stand 0, 5 and 7 units from the release at (40, 40); the far ones
        // stand 10 and 12 away, so a monster at exactly ten is already spared.
        RK_EnemyAI[] near = [field.Monster(40, 40), field.Monster(45, 40), field.Monster(40, 33)];
        RK_EnemyAI[] far = [field.Monster(50, 40), field.Monster(40, 52)];
        stage.Frames();

        RK_Boster_System.OnBussterButton(Buster_Tuyp.thunder);
        stage.Click(new Vector3(40, 0, 40));
        stage.Seconds(Wait);
        // The click came straight after the button, so the lightning is still armed and none of
        // the three is spent.
        Assert.Equal((Buster_Tuyp.thunder, 3), (RK_Boster_System.On_buster_using, StockOf(Buster_Tuyp.thunder)));
        Assert.True(RK_Boster_System.selecter_place!.ActiveSelf);

        stage.Press(new Vector3(40, 0, 40));
        stage.Frames(3);
        stage.Release();
        // Stock falls on the release, before the strike has hurt anything.
        Assert.Equal((Buster_Tuyp.None, 2), (RK_Boster_System.On_buster_using, StockOf(Buster_Tuyp.thunder)));
        Assert.InRange(Vector3.Distance(new Vector3(40, 1, 40), RK_Boster_System.selecter_place!.Transform.Position), 0, 0.01f);
        Assert.Equal(new Vector3(10), RK_Boster_System.selecter_place.Transform.LocalScale);

        // At 0.25 seconds nothing has been hit, and at 0.45 each near monster has lost 1000 of
        // 2000; a second strike would have left zero.
        stage.Seconds(0.25f);
        Assert.All(near, static monster => Assert.Equal(2000, HealthOf(monster)));
        stage.Seconds(0.2f);
        Assert.All(near, static monster => Assert.Equal(1000, HealthOf(monster)));
        Assert.All(far, static monster => Assert.Equal(2000, HealthOf(monster)));
    });

    [Fact]
    public void Lightning_released_over_no_ground_strikes_nothing_and_stays_in_stock() => Launch.Bare(static stage =>
    {
        var field = Lay();
        Stock(Buster_Tuyp.thunder, 1, DayTuyp.Night);
        var monster = field.Monster(0, 0);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.thunder);
        stage.Seconds(Wait);

        // Hidden only after arming, so the release itself finds no ground: the booster is put away
        // but not spent.
        field.Ground.SetActive(false);
        stage.Click(new Vector3(0, 0, 0));
        stage.Seconds(1);

        Assert.Equal((Buster_Tuyp.None, false), (RK_Boster_System.On_buster_using, RK_Boster_System.selecting_Plase));
        Assert.Equal((1, 2000f), (StockOf(Buster_Tuyp.thunder), HealthOf(monster)));
    });

    /// <summary>
    /// A clock of 3 is raised to 5 just as 40 is cut to it, so the skip sets the time and does not
    /// merely cap it.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(40, 5)]
    public void A_night_skip_leaves_five_seconds_on_the_clock(float before, float after) => Launch.Bare(stage =>
    {
        Lay();
        Stock(Buster_Tuyp.nightSkip, 2, DayTuyp.Night);
        TController.clock = before;
        RK_Boster_System.OnBussterButton(Buster_Tuyp.nightSkip);
        Assert.Equal((after, 1), (TController.clock, StockOf(Buster_Tuyp.nightSkip)));
    });

    [Fact]
    public void One_shield_a_night_covers_the_home_until_the_day() => Launch.Bare(static stage =>
    {
        Lay();
        var home = Home();
        Stock(Buster_Tuyp.shield, 3, DayTuyp.Night);
        stage.Frames();

        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);
        // A repeat in the same night costs nothing, leaving 2 of 3.
        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);
        stage.Frames();
        Assert.True(home.Require<RK_HealthSystem>().HaveSheald);
        Assert.True(RK_Boster_System.Home_Shit_Object!.ActiveSelf);
        Assert.Equal(home.Transform.Position, RK_Boster_System.Home_Shit_Object.Transform.Position);
        Assert.Equal(2, StockOf(Buster_Tuyp.shield));

        TController.OnDay = DayTuyp.Day;
        // This frame runs while it is day; switching straight back to night would give the booster
        // system no frame in which to see the day and allow another shield.
        stage.Frames();
        TController.OnDay = DayTuyp.Night;
        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);
        Assert.Equal(1, StockOf(Buster_Tuyp.shield));
    });

    [Fact]
    public void Leaving_a_shielded_night_for_the_menu_takes_the_dome_down() => Launch.Bare(static stage =>
    {
        Scenes.Define("Menu", static () => { });
        // Loading this scene builds a new home, so the second shield has to cover a different
        // object from the first.
        Scenes.Define("Night", static () => Home());
        Lay();
        Home();
        Stock(Buster_Tuyp.shield, 3, DayTuyp.Night);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);

        Scenes.LoadNow("Menu");
        // The phase goes to None without passing through Day, so the dome must also come down when
        // no morning arrives.
        TController.OnDay = DayTuyp.None;
        stage.Frames();
        Assert.False(RK_Boster_System.Home_Shit_Object!.ActiveSelf);

        Scenes.LoadNow("Night");
        TController.OnDay = DayTuyp.Night;
        stage.Frames();
        RK_Boster_System.OnBussterButton(Buster_Tuyp.shield);
        stage.Frames();
        Assert.True(RK_Boster_System.Home_Shit_Object.ActiveSelf);
        Assert.True(Scenes.Find<RK_HealthSystem>()!.HaveSheald);
        // Both nights paid for their shield: 3 to 2, then 2 to 1.
        Assert.Equal(1, StockOf(Buster_Tuyp.shield));
    });

    [Fact]
    public void The_potion_works_once_at_a_time_and_only_until_the_night() => Launch.Bare(static stage =>
    {
        Lay();
        Stock(Buster_Tuyp.potion, 2, DayTuyp.Day);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.potion);
        // Pressed while the first potion still works, so it is not charged and one remains.
        RK_Boster_System.OnBussterButton(Buster_Tuyp.potion);
        stage.Frames();
        Assert.Equal((true, 1), (RK_Boster_System.Using_Fest_Farm, StockOf(Buster_Tuyp.potion)));

        TController.OnDay = DayTuyp.Night;
        stage.Frames();
        Assert.False(RK_Boster_System.Using_Fest_Farm);
    });
}
