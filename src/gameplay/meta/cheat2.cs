namespace Duskhold.Gameplay.Meta;

/// <summary>A field that switches cheat mode on when the access code of the settings is typed into it.</summary>
public sealed class cheat2 : Component
{
    public const string CheatModeKey = "CheatModeEnabled";

    public TextField? inp;

    /// <summary>The field's confirm control.</summary>
    public void act2()
    {
        if (inp is not null && MetaSettings.IsCheatCode(inp.Value))
            Preferences.SetInt(CheatModeKey, 1);
    }
}
