namespace Kestrum.Behaviours;

public sealed partial class MobilEventBox
{
    /// <summary>Quiet frames that end a window shorter than <see cref="LongWindowSeconds"/>.</summary>
    private const int QuietFramesOfShortWindow = 4;

    /// <summary>From this length on, a window ends after as many quiet frames as it lasts seconds.</summary>
    private const float LongWindowSeconds = 8;

    /// <summary>Starts a window for every idle shake entry of every armed rule, while the gyroscope is in use.</summary>
    public void TestSheking()
    {
        if (!UesGyroscope)
            return;

        for (var rule = 0; rule < GyroscopeEvents.Count; rule++)
        {
            if (!GyroscopeEvents[rule].LetsCheakTesting)
                continue;

            var entries = GyroscopeEvents[rule].shekerValues;
            for (var entry = 0; entry < entries.Count; entry++)
            {
                if (entries[entry] is { ListEventsStoped: false, ShakeCoratine: not { IsRunning: true } } idle)
                    idle.ShakeCoratine = StartRoutine(ShakeTester(rule, entry));
            }
        }
    }

    /// <summary>
    /// One shake window of one entry: it offers the entry's event once it has lasted its time, unless too many frames
    /// turned slower than the entry's threshold first.
    /// </summary>
    public IEnumerator<Wait> ShakeTester(int gyroscopeIndex, int SheakValueIndex)
    {
        var entry = GyroscopeEvents[gyroscopeIndex].shekerValues[SheakValueIndex];
        var mostQuietFrames = entry.Time < LongWindowSeconds ? QuietFramesOfShortWindow : entry.Time;
        var (elapsed, quietFrames) = (0f, 0);
        while (elapsed < entry.Time)
        {
            if (Input.RotationRate.Length() < entry.OfsetFiller && ++quietFrames > mostQuietFrames)
            {
                entry.ShakeCoratine = null;
                yield break;
            }

            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
        }

        entry.OfferEvent();
        entry.ShakeCoratine = null;
    }
}
