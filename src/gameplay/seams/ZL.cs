namespace Duskhold.Gameplay.Meta;

/// <summary>The localization of interface texts.</summary>
public sealed class ZL : Component
{
    /// <summary>The current language, numbered as <see cref="language"/>.</summary>
    public static int CurrentLanguage = 1;
}
