using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class FarmTests
{
    [Theory]
    [InlineData("plain", 59.5f, 0)]
    [InlineData("plain", 60.5f, 1)]
    [InlineData("plain", 130, 2)]
    [InlineData("potion", 10.5f, 1)]
    [InlineData("selected", 70, 0)]
    [InlineData("buying", 70, 0)]
    [InlineData("game time off", 70, 0)]
    public void A_farm_makes_a_coin_each_minute_of_game_time(string circumstance, float seconds, int coins) =>
        Launch.Bare(stage =>
        {
            var world = Build.World();
            // "plain" matches no case and leaves the world as it is. The selected object is a
            // rock, not the farm, so any selection holds production back.
            switch (circumstance)
            {
                case "potion": world.Using_Fest_Farm = true; break;
                case "selected": world.Build.Selected = Build.Place("Rock", 5, 5, size: 5); break;
                case "buying": world.Build.Buying_Object = true; break;
                case "game time off": DeltaTime.GameTime = 0; break;
            }

            var farm = Flower();
            // Frames of a tenth of a second leave five frames of margin on either side of the
            // minute at 59.5 and 60.5.
            stage.FrameLength = 0.1f;
            stage.Seconds(seconds);

            Assert.Equal(coins, farm.OnCoin);
            Assert.Equal(coins > 0, farm.collider!.Enabled);
            Assert.Equal(coins > 0, farm.CoinViver!.ActiveSelf);
        });

    [Fact]
    public void The_potion_shows_the_progress_towards_the_next_coin() => Launch.Bare(static stage =>
    {
        var world = Build.World();
        var farm = Flower();
        stage.FrameLength = 0.1f;
        stage.Seconds(3);
        Assert.False(farm.FestProgresser!.ActiveSelf);
        // Three seconds of sixty are 0.05; the fill is kept up to date even while the progress
        // display is hidden.
        Assert.Equal(0.05f, farm.FestProgresserSlider!.FillAmount, 0.01f);

        world.Using_Fest_Farm = true;
        stage.Seconds(2);

        Assert.True(farm.FestProgresser.ActiveSelf);
        // The elapsed seconds carry over, not the fraction: 3 + 2 = 5 seconds of the potion's ten
        // give 0.5.
        Assert.Equal(0.5f, farm.FestProgresserSlider.FillAmount, 0.01f);
    });

    [Fact]
    public void Collecting_pays_the_waiting_coins_and_reports_them() => Launch.Bare(static stage =>
    {
        var world = Build.World();
        var farm = Flower();
        var rewarded = 0;
        farm.OnGotMoney.Add(() => rewarded++);
        stage.Frames();
        farm.OnCoin = 2;

        farm.Get();
        // With nothing waiting, a second call still pays and reports zero, but OnGotMoney is not
        // run again.
        farm.Get();

        Assert.Equal([(2, CoinType.Coin0), (0, CoinType.Coin0)], world.Paid);
        Assert.Equal(["+2 Diamonds farm Flower", "+0 Diamonds farm Flower"], world.Reports);
        Assert.Equal((1, 0), (rewarded, farm.OnCoin));
    });

    private static Farm Flower()
    {
        var farm = new Farm
        {
            CoinViver = new SceneObject("Coin"),
            FestProgresser = new SceneObject("Progress"),
            FestProgresserSlider = new Image(),
        };
        // The farm's collider is not assigned here; the only one it can find is on the Tap child.
        new SceneObject("Flower").With(farm)
            .Holding(new SceneObject("Tap").With(new BoxCollider()), farm.CoinViver, farm.FestProgresser.With(farm.FestProgresserSlider));
        return farm;
    }
}
