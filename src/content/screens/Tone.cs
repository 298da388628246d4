namespace Duskhold.Content.Screens;

/// <summary>What a button does, as its colour tells: go ahead, something ordinary, or stop.</summary>
public enum Tone
{
    Plain,
    Go,
    Stop,
}
