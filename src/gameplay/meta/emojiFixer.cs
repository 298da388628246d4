/*
 * Makes one exact, case-sensitive replacement pass per table entry over the whole text, so codes
 * outside the table stay as typed.
 */
namespace Duskhold.Gameplay.Meta;

/// <summary>Turns the emoji codes of chat texts (":emoji01:" to ":emoji17:") into their characters.</summary>
public static class emojiFixer
{
    /// <summary>
    /// Code points are held as int because those above 0xFFFF do not fit one char.
    /// </summary>
    private static readonly (string Code, int Character)[] Codes =
    [
        (":emoji01:", 0x1F9DF), (":emoji02:", 0x1F929), (":emoji03:", 0x1F631), (":emoji04:", 0x1F97A),
        (":emoji05:", 0x1F628), (":emoji06:", 0x1F928), (":emoji07:", 0x1F44A), (":emoji08:", 0x1F440),
        (":emoji09:", 0x1F61F), (":emoji10:", 0x2620), (":emoji11:", 0x1F62D), (":emoji12:", 0x1F9D0),
        (":emoji13:", 0x270A), (":emoji14:", 0x1F62A), (":emoji15:", 0x1F64F), (":emoji16:", 0x1F635),
        (":emoji17:", 0x1F629),
    ];

    public static string toEmoji(string text)
    {
        // The nine characters of ":emoji01:" become a surrogate pair, two chars; 0x2620 takes only
        // one.
        foreach (var (code, character) in Codes)
            text = text.Replace(code, char.ConvertFromUtf32(character), StringComparison.Ordinal);
        return text;
    }
}
