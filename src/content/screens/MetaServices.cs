using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>
/// The meta layer's windows and the object that runs them: badges, the calendar, the treasure, the intermission and
/// the rate prompt. The interface places the windows on its canvas and the treasure in its store.
/// </summary>
public static class MetaServices
{
    /// <summary>The windows for the interface's canvas, in drawing order, and the treasure tab's content.</summary>
    public sealed record Screens(SceneObject[] Windows, SceneObject Treasure, SceneObject Services);

    /// <summary>
    /// Builds every meta window and the services object. Build the services object after the canvas that holds the
    /// windows, so that the ad service finds its intermission card when it starts.
    /// </summary>
    /// <param name="daytimeCoins">The play screen's rewarded coin button, if there is one.</param>
    /// <param name="doubleReward">The after-night pop-up's double button, if there is one.</param>
    /// <param name="retry">The game-over retry button, if there is one.</param>
    public static Screens Build(SceneObject? daytimeCoins = null, SceneObject? doubleReward = null, SceneObject? retry = null)
    {
        var intermission = IntermissionScreen.Build();
        var (wall, popUp, badges) = BadgeScreens.Build();
        var (calendarWindow, calendar) = CalendarWindow.Build();
        var (treasure, coins, resting) = TreasureTab.Build();
        var rate = RatePrompt.Build();
        var mobile = new zuMobSystem
        {
            daytimeAdButton = daytimeCoins,
            shopAdButton = coins,
            closedShopButton = resting,
            x2RewardButton = doubleReward,
            contButton = retry,
            rateAppView = rate.Require<View>(),
        };
        var services = new SceneObject("Meta services");
        services.Add(badges);
        services.Add(calendar);
        services.Add(mobile);
        return new([wall, calendarWindow, rate, popUp, intermission], treasure, services);
    }
}
