namespace Duskhold.Gameplay.Game.State;

/// <summary>The phase of play: day, night, or neither (the menu).</summary>
public enum DayTuyp
{
    Day = 0,
    Night = 1,
    None = 3,
}
