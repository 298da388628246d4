using System.Text;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

// The rate prompt: a low score writes to the game's makers, a high one opens the store page.
public sealed partial class zuMobSystem
{
    private const int HighestFeedbackScore = 3;

    /// <summary>Shows the rate prompt unless the player has rated already.</summary>
    public void ShowRateWindow()
    {
        if (Data.Int(RatedKey) != 1)
            rateAppView?.Show();
    }

    /// <summary>Bound to the prompt's score buttons.</summary>
    public void SetRateScore(int score) => currentRatingScore = score;

    /// <summary>Bound to the prompt's confirm button.</summary>
    public void RateApp()
    {
        if (currentRatingScore == 0)
            rate_askcounter = 0;
        else if (currentRatingScore <= HighestFeedbackScore)
            WriteFeedback();
        else
            MetaSettings.Open(IsAndroid ? AndroidRatePageAddress : IOSRatePageAddress);

        if (rate_askcounter != 0)
            Data.Int(RatedKey, 1);
        rateAppView?.Hide();
    }

    /// <summary>Percent-encodes the text's UTF-8 bytes, spaces as "%20", for a mail subject.</summary>
    public static string MyEscapeURL(string text)
    {
        var escaped = new StringBuilder();
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            if (IsUnreserved(value))
                escaped.Append((char)value);
            else if (value == ' ')
                escaped.Append('+');
            else
                escaped.Append('%').Append(value.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }

        return escaped.Replace("+", "%20").ToString();
    }

    private static bool IsUnreserved(byte value) =>
        value is (>= (byte)'a' and <= (byte)'z') or (>= (byte)'A' and <= (byte)'Z') or (>= (byte)'0' and <= (byte)'9')
            or (byte)'-' or (byte)'_' or (byte)'.' or (byte)'*';

    private static void WriteFeedback()
    {
        var address = Host.Setting(MetaSettings.FeedbackAddress);
        if (address.Length == 0)
            return;

        var subject = ZL.CurrentLanguage == (int)language.Russian ? "Отзыв к игре" : "Feedback to game";
        MetaSettings.Open("mailto:" + address + "?subject=" + MyEscapeURL(subject));
    }
}
