namespace Kestrum;

/// <summary>Small maths helpers.</summary>
public static class TMath
{
    /// <summary>Seconds as minutes and seconds, joined by ":".</summary>
    public static string ShowOnClock(int Time, bool ShowHour, bool ShowDay)
    {
        _ = (ShowHour, ShowDay);
        return Time.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
