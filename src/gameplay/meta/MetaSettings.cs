namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The meta layer's settings, read from the host's setting source; each is empty unless set. None of them is ever
/// written to the log.
/// </summary>
public static class MetaSettings
{
    public const string AdKey = "DUSKHOLD_AD_KEY";
    public const string FeedbackAddress = "DUSKHOLD_FEEDBACK_ADDRESS";
    public const string StorePage = "DUSKHOLD_STORE_PAGE";
    public const string CheatCode = "DUSKHOLD_CHEAT_CODE";

    /// <summary>Whether the typed text is the cheat code; an empty code matches nothing.</summary>
    public static bool IsCheatCode(string typed)
    {
        var code = Host.Setting(CheatCode);
        return code.Length > 0 && string.Equals(typed, code, StringComparison.Ordinal);
    }

    /// <summary>Opens the address unless it is empty. The host opens only "mailto:" and "https:" addresses.</summary>
    public static void Open(string url)
    {
        if (url.Length > 0)
            Host.OpenUrl(url);
    }
}
