namespace Duskhold.Gameplay.Game.State;

/// <summary>The phase of play; a level counter's parity gives day or night.</summary>
public enum DayTuyp
{
    Day = 0,
    Night = 1,
    None = 3,
}
