using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gallery.Stories;

/// <summary>
/// The placement cube in the real day: a bought tower merely selected on a free square, dragged over a free square
/// and over the home, and let go on the home, where it stays selected.
/// </summary>
public static class Placing
{
    private const float CloseSize = 12;

    public static void Cube(Studio studio)
    {
        var game = studio.Launch();
        game.StartFirstDay();
        var home = Game.MiddleOf(Game.Placed("Home")[0]);
        game.Buy(Items.CrossbowTower);
        var middle = Game.MiddleOf(Game.Selected!);
        studio.LookAt(Vector3.Lerp(middle, home, 0.5f), CloseSize);
        studio.Shot("placing-selected-free");

        game.Press(middle);
        game.MoveTo(middle + new Vector3(0, 0, 3), frames: 10);
        studio.Shot("placing-dragged-free");

        game.MoveTo(home, frames: 20);
        studio.Shot("placing-dragged-taken");

        game.Release();
        game.Frames(2);
        studio.Shot("placing-selected-taken");
    }
}
