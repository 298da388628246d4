/*
 * Presses the sample button three times, then launches the same profile again, because the count
 * has to come from storage and not from memory.
 */
namespace Duskhold.Tests.Content;

public class StartSceneTests
{
    [Fact]
    public void Presses_of_the_sample_button_are_counted_and_outlast_a_restart()
    {
        var profile = Launch.Fresh(static game =>
        {
            Assert.Equal("Not pressed yet", game.TextOf("Presses"));
            for (var i = 0; i < 3; i++)
                game.Click("Press me");
            Assert.Equal("Pressed 3 times", game.TextOf("Presses"));
        });

        profile.Launch(static game => Assert.Equal("Pressed 3 times", game.TextOf("Presses")));
    }
}
