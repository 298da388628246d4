using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>Seconds of day and of night in the first ten cycles. Days shorten and nights lengthen as the game goes on.</summary>
public static class PhaseLengths
{
    public static scdaynight DayNight() => new()
    {
        easy_daylength = [240, 235, 230, 225, 220, 215, 210, 205, 200, 200],
        easy_nightlength = [80, 90, 100, 110, 120, 130, 140, 150, 160, 170],
        norm_daylength = [210, 200, 195, 190, 180, 175, 170, 165, 160, 150],
        norm_nightlength = [90, 100, 110, 120, 135, 150, 160, 175, 190, 200],
        hard_daylength = [180, 175, 170, 165, 160, 150, 145, 140, 135, 130],
        hard_nightlength = [100, 115, 130, 145, 160, 175, 190, 205, 220, 235],
    };
}
