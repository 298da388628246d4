using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>
/// The meta layer's windows and the object that runs them: badges, the calendar, the treasure, the intermission and
/// the rate prompt, beside the analytics facade. The interface places the windows on its canvas and the treasure in its
/// store.
/// </summary>
public static class MetaServices
{
    /// <summary>
    /// The windows for the interface's canvas, in drawing order, the badge wall, the card of a badge earned and the
    /// calendar among them, the treasure tab's content, and the services that run them, still to be put on an object of
    /// their own.
    /// </summary>
    public sealed record Screens(SceneObject[] Windows, SceneObject BadgeWall, SceneObject BadgeCard, SceneObject Calendar, SceneObject Treasure,
        Component[] Services)
    {
        /// <summary>
        /// Puts the services on their object, which wakes them. Call it once the windows are on their canvas, so that
        /// the ad service finds its intermission card when it starts.
        /// </summary>
        public SceneObject StartServices() => new SceneObject("Meta services").With(Services);
    }

    /// <summary>Builds every meta window, and the services that <see cref="Screens.StartServices"/> starts.</summary>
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
        // The facade comes first, so that it is there before any event of play is reported.
        Component[] analytics = [new GA_QN(), new GA_Setuper(), new QNEvenets()];
        return new([wall, calendarWindow, rate, popUp, intermission], wall, popUp, calendarWindow, treasure, [.. analytics, badges, calendar, mobile]);
    }
}
