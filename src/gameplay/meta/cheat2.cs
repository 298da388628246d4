namespace Duskhold.Gameplay.Meta;

/// <summary>A field that switches cheat mode on when the access code is typed into it.</summary>
public sealed class cheat2 : Component
{
    /// <summary>The setting that holds the access code; empty, the default, matches nothing.</summary>
    public const string CodeSetting = "DUSKHOLD_CHEAT_CODE";

    public const string CheatModeKey = "CheatModeEnabled";

    public TextField? inp;

    /// <summary>The field's confirm control.</summary>
    public void act2()
    {
        var code = Host.Setting(CodeSetting);
        if (code.Length > 0 && inp?.Value == code)
            Preferences.SetInt(CheatModeKey, 1);
    }
}
