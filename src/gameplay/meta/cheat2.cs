namespace Duskhold.Gameplay.Meta;

/// <summary>A field that switches cheat mode on when the access code is typed into it.</summary>
public sealed class cheat2 : Component
{
    /// <summary>The setting that holds the access code; empty, the default, matches nothing.</summary>
    public const string CodeSetting = MetaSettings.CheatCode;

    public const string CheatModeKey = "CheatModeEnabled";

    public TextField? inp;

    /// <summary>The field's confirm control.</summary>
    public void act2()
    {
        if (inp is not null && MetaSettings.IsCheatCode(inp.Value))
            Preferences.SetInt(CheatModeKey, 1);
    }
}
