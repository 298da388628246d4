namespace Duskhold.Gameplay.Meta;

/// <summary>The languages of the game's texts.</summary>
public enum language
{
    Russian = 0,
    English = 1,
}
