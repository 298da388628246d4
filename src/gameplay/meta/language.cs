namespace Duskhold.Gameplay.Meta;

/// <summary>The languages of the game's texts, numbered as <see cref="ZL.CurrentLanguage"/> is.</summary>
public enum language
{
    Russian = 0,
    English = 1,
}
