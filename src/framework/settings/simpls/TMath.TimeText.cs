using System.Globalization;
using System.Text;

namespace Kestrum.Simpls;

// Whole seconds as clock text, MM:SS, HH:MM:SS or DD:HH:MM:SS with an optional leading "-", and back.
public static partial class TMath
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 60 * SecondsPerMinute;
    private const int SecondsPerDay = 24 * SecondsPerHour;
    private const int MinutesPerHour = 60;
    private const int HoursPerDay = 24;

    /// <summary>A field is two characters and each is followed by one separator, but the last.</summary>
    private const int FieldStride = 3;

    /// <summary>The seconds of each field of a time text, days first; a text uses the last two, three or four.</summary>
    private static readonly int[] FieldSeconds = [SecondsPerDay, SecondsPerHour, SecondsPerMinute, 1];

    /// <summary>The seconds that the time text stands for; 0 for a text that is not one of the forms.</summary>
    public static int ReadTime(string NS)
    {
        if (string.IsNullOrEmpty(NS))
        {
            Log.Info("There is no time text to read.");
            return 0;
        }

        var isNegative = NS[0] == '-';
        var text = isNegative ? NS.AsSpan(1) : NS.AsSpan();
        if (!IsTimeShape(text))
            return 0;

        var total = 0;
        var firstField = FieldSeconds.Length - (text.Length + 1) / FieldStride;
        for (var field = 0; field < text.Length; field += FieldStride)
        {
            var digits = text.Slice(field, 2);
            if (!int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                Log.Info($"\"{digits}\" in the time text \"{NS}\" is not a number.");
                return 0;
            }

            total += value * FieldSeconds[firstField + field / FieldStride];
        }

        return isNegative ? -total : total;
    }

    /// <summary>
    /// The seconds as clock text: minutes and seconds, with hours and days before them when asked for. Units above
    /// the shown ones are dropped, not carried into a shown one.
    /// </summary>
    public static string ShowOnClock(int Time, bool ShowHour = false, bool ShowDay = false)
    {
        // Widened first, so that the most negative int has a magnitude too.
        var seconds = Math.Abs((long)Time);
        var text = new StringBuilder();
        if (Time < 0)
            text.Append('-');
        if (ShowDay)
            AppendField(text, seconds / SecondsPerDay).Append(':');
        if (ShowHour)
            AppendField(text, seconds / SecondsPerHour % HoursPerDay).Append(':');
        AppendField(text, seconds / SecondsPerMinute % MinutesPerHour).Append(':');
        return AppendField(text, seconds % SecondsPerMinute).ToString();
    }

    private static bool IsTimeShape(ReadOnlySpan<char> text)
    {
        if (text.Length is not (5 or 8 or 11))
            return false;

        for (var separator = 2; separator < text.Length; separator += FieldStride)
        {
            if (text[separator] is not (':' or '.'))
                return false;
        }

        return true;
    }

    private static StringBuilder AppendField(StringBuilder text, long value) =>
        text.Append(value.ToString("00", CultureInfo.InvariantCulture));
}
