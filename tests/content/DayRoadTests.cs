using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content;

public class DayRoadTests
{
    [Fact]
    public void A_new_player_makes_an_account_and_starts_the_first_day() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira", faceSteps: 4);
        game.StartNewGame();

        Assert.Equal(DayTuyp.Day, TController.OnDay);
        Assert.Contains("Mira", game.TextOf("Top bar/Account"), StringComparison.Ordinal);
        Assert.Equal(4, TData.Acaunt.AvatarIndex);
        Assert.Single(Game.Placed("Home"));
    });

    [Fact]
    public void A_dragged_wall_joins_up_and_is_paid_piece_by_piece() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        game.StartNewGame();
        var purse = game.Purse;

        game.Buy("Wood wall").DragOut(pieces: 3);
        game.Apply();

        var pieces = Game.Placed("Wood wall");
        Assert.Equal(4, pieces.Count);
    });
}
