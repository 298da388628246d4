namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The stored form of a bonus box's end time (a "custom date-time"): year, month, day, hour and minute, without
/// seconds, kept as JSON in this member order.
/// </summary>
public struct CostumeDateTime
{
    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Minute;

    public CostumeDateTime(DateTime time)
        : this(time.Year, time.Month, time.Day, time.Hour, time.Minute)
    {
    }

    public CostumeDateTime(int year, int month, int day, int hour, int minute) =>
        (Year, Month, Day, Hour, Minute) = (year, month, day, hour, minute);

    /// <summary>The local time the record names, at second 0; none when it names no real date and time.</summary>
    public readonly DateTime? ToDateTime()
    {
        var isDate = Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month);
        return isDate && Hour is >= 0 and < 24 && Minute is >= 0 and < 60
            ? new DateTime(Year, Month, Day, Hour, Minute, 0, DateTimeKind.Local)
            : null;
    }
}
