/*
 * Follows FrameLoop.Hurry through the start of a new game: off in the menu, on during loading and
 * off again once the day is open.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content;

public class ScreenCoverTests
{
    [Fact]
    public void The_host_may_hurry_frames_only_while_the_loading_view_covers_the_screen() =>
        new Profile().With("IsHaveAcaunt", 1).Launch(static game =>
        {
            game.Until(() => game.IsShown("New game"), withinSeconds: 5);
            Assert.False(FrameLoop.Hurry);

            TUI.OnStartNewGame();
            game.Until(static () => FrameLoop.Hurry, withinSeconds: 1);
            Assert.True(TController.isLoding);

            game.Until(static () => !TController.isLoding && !FrameLoop.Hurry, withinSeconds: 30);
            game.Seconds(1);
            // Checked again a second later, so a flag that comes back on is caught too.
            Assert.False(FrameLoop.Hurry);
            Assert.Equal(DayTuyp.Day, TController.OnDay);
            Assert.Equal(1, game.FullCollections);
        });
}
