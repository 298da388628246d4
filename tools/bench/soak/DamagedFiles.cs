using System.Globalization;
using System.Text;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// Damaged preference files: cut, zeroed, flipped bytes, wrong types, and sound files with values out of range. Each is
/// loaded by the real preferences file and played: the game must reach the menu and start a game, with a clear
/// logged message and whatever was readable kept.
/// </summary>
public static class DamagedFiles
{
    /// <summary>Kept by every damage that leaves the file's text readable.</summary>
    private const string Keeper = "Keeper";

    private const int KindsOfDamage = 5;

    /// <summary>Wrong types and values out of range leave the file's text readable, the name of its account included.</summary>
    private const int FirstKindKeepingText = 3;

    private const string AccountNameKey = "AcauntName";

    private const string FailedPrefix = "damaged file ";

    /// <summary>The day of the year before the one the files are played on.</summary>
    private static readonly int CalendarYesterday = new Profile().Date.DayOfYear - 1;

    /// <summary>How many files a process has tried so far; the last one it told is what it got through.</summary>
    private const string TriedFigure = "files.tried";
    private const float LoadSeconds = 60;

    /// <summary>
    /// Values the game must meet sensibly: a negative level, an unknown language or avatar, a broken purse or stock, a
    /// badge tier beyond its kind's, a calendar run that begins after its last day or long before it, a once-guard's
    /// counter below zero, a map off the grid, with a piece on the home's cells, a second home or an unknown item, which
    /// must be reported; and values at the far end of their range, a level far on, a badge at its kind's last tier, a
    /// calendar run on its last cell and a day clock run out or far from ending, which are the game's to play.
    /// </summary>
    private static readonly (string Section, string Key, string Value, bool IsOutOfRange)[] OutOfRange =
    [
        ("ints", "Last_Scene_Levl", "-7", true), ("ints", "Last_Scene_Levl", "99999", false), ("ints", "SetedLanguage", "42", true),
        ("ints", "SetedLanguage", "-1", true), ("ints", "AcauntAvatarIndex", "-3", true), ("ints", "AcauntAvatarIndex", "500", true),
        ("ints", "Coin1", "-50", true), ("ints", "Coin2", "-1", true), ("ints", "shield", "-4", true), ("ints", "thunder", "-9", true),
        ("ints", "badge_kill_level", "9", true), ("ints", "badge_login_level", "-2", true), ("ints", "badge_build_level", "4", false),
        ("ints", "firstSavedDay", $"{CalendarYesterday + 7}", true), ("ints", "firstSavedDay", "0", true),
        ("ints", "firstSavedDay", $"{CalendarYesterday - 60}", true), ("ints", "firstSavedDay", $"{CalendarYesterday - 30}", false),
        ("ints", "Kestrum/IsColled/pFirstAddBosster", "-2", true),
        ("floats", "LastDayTime", "-30", false), ("floats", "LastDayTime", "1e30", false),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home","Mine"],"POS":[{"x":53,"y":0,"z":64},{"x":900,"y":0,"z":-40}],"LEVL":[0,0],"DayLEVL":[0,0]}""", true),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home","Mine"],"POS":[{"x":53,"y":0,"z":64},{"x":5,"y":0,"z":5}],"LEVL":[0,99],"DayLEVL":[0,0]}""", true),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home"],"POS":[{"x":-500,"y":0,"z":64}],"LEVL":[-2],"DayLEVL":[0]}""", true),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home","Crossbow Tower"],"POS":[{"x":53,"y":0,"z":64},{"x":60,"y":0,"z":70}],"LEVL":[0,0],"DayLEVL":[0,0]}""", true),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home","Home"],"POS":[{"x":53,"y":0,"z":64},{"x":90,"y":0,"z":30}],"LEVL":[0,0],"DayLEVL":[0,0]}""", true),
        ("strings", "MapScene", """{"Mode":0,"ID":["Home","Moon gate"],"POS":[{"x":53,"y":0,"z":64},{"x":30,"y":0,"z":30}],"LEVL":[0,0],"DayLEVL":[0,0]}""", true),
    ];

    public static int Run(int count, int parallel)
    {
        Console.WriteLine($"damaged preference files: {count}, {parallel} processes");
        var failed = 0;
        var each = Math.Max(1, (count + parallel - 1) / parallel);
        System.Threading.Tasks.Parallel.For(0, parallel, new ParallelOptions { MaxDegreeOfParallelism = parallel }, part =>
        {
            var (first, last) = (part * each, Math.Min(count, (part + 1) * each));
            if (first >= last)
                return;

            var (code, output) = Soak.Child(["--files", first.ToString(CultureInfo.InvariantCulture), (last - first).ToString(CultureInfo.InvariantCulture)]);
            foreach (var line in output.Where(static line => line.StartsWith(FailedPrefix, StringComparison.Ordinal)))
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine(line);
            }

            // A process that ended early left its remaining files untried, and they count as failed.
            var tried = (int)Report.Read(output).GetValueOrDefault(TriedFigure);
            if (code == 0 && tried == last - first)
                return;

            Interlocked.Add(ref failed, last - first - tried);
            Console.WriteLine($"{FailedPrefix}{first + tried} and on: {last - first - tried} files untried, the process ended with {code}:\n  "
                + string.Join("\n  ", output.TakeLast(12)));
        });
        Console.WriteLine($"damaged preference files: {count - failed} of {count} passed");
        return failed;
    }

    /// <summary>Tries the files from the first number on, in this process.</summary>
    public static int RunHere(int first, int count)
    {
        var source = PreferenceFormat.Write(Saved());
        for (var number = first; number < first + count; number++)
        {
            var random = new Random(number);
            var kind = number % KindsOfDamage;
            var (damage, bytes, mustBeReported) = Damage(kind, source, random);
            if (Try(bytes, keepsText: kind >= FirstKindKeepingText, mustBeReported) is { } failure)
                Console.WriteLine($"{FailedPrefix}{number} ({damage}): {failure}");
            Report.Tell(TriedFigure, number - first + 1);
        }

        return 0;
    }

    /// <summary>A saved game at cycle 6, with a calendar run in its tenth day, last shown yesterday.</summary>
    private static PreferenceSet Saved() => BigBase.Make(60, 8, cycle: 6)
        .With(AccountNameKey, Keeper).With("SetedLanguage", 1).With("AcauntAvatarIndex", 2)
        .With("firstSavedDay", CalendarYesterday - 9).With("lastSavedDay", CalendarYesterday).Stored;

    /// <summary>The damage, the file it leaves, and whether it is one the game must report though the file reads as sound.</summary>
    private static (string Damage, byte[] Bytes, bool MustBeReported) Damage(int kind, byte[] source, Random random)
    {
        var bytes = (byte[])source.Clone();
        switch (kind)
        {
            case 0:
                return ("cut", bytes[..random.Next(bytes.Length)], false);
            case 1:
                var start = random.Next(bytes.Length);
                Array.Clear(bytes, start, Math.Min(bytes.Length - start, random.Next(1, 512)));
                return ("zeroed", bytes, false);
            case 2:
                for (var flips = random.Next(1, 8); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return ("flipped", bytes, false);
            case 3:
                return ("wrong type", Replace(source, random, static (section, _) => section == "strings" ? "17" : "\"seventeen\""), false);
            default:
                var (section, key, value, isOutOfRange) = OutOfRange[random.Next(OutOfRange.Length)];
                return ($"{key} = {value}", Set(source, section, key, value), isOutOfRange);
        }
    }

    /// <summary>The file with one value of a random member in the section replaced by the given text.</summary>
    private static byte[] Replace(byte[] source, Random random, Func<string, string, string> replacement)
    {
        var values = PreferenceFormat.Read(source).Values;
        string[] sections = ["ints", "floats", "strings"];
        var section = sections[random.Next(sections.Length)];
        var keys = section switch { "ints" => values.Ints.Keys.ToList(), "floats" => values.Floats.Keys.ToList(), _ => values.Strings.Keys.ToList() };
        var key = keys.Count == 0 ? "Extra" : keys[random.Next(keys.Count)];
        return key == AccountNameKey ? source : Set(source, section, key, replacement(section, key));
    }

    /// <summary>The file with the key in the section set to a raw JSON value.</summary>
    private static byte[] Set(byte[] source, string section, string key, string rawValue)
    {
        var values = PreferenceFormat.Read(source).Values;
        values.Remove(key);
        var text = Encoding.UTF8.GetString(PreferenceFormat.Write(values));
        var opening = $"\"{section}\": {{";
        var at = text.IndexOf(opening, StringComparison.Ordinal) + opening.Length;
        var member = rawValue.StartsWith('{') ? $"\"{key}\": {System.Text.Json.JsonSerializer.Serialize(rawValue)}" : $"\"{key}\": {rawValue}";
        var after = text[at..].TrimStart().StartsWith('}') ? "" : ",";
        return Encoding.UTF8.GetBytes(text[..at] + "\n    " + member + after + text[at..]);
    }

    /// <summary>Loads the file through the real preferences file, then plays: what went wrong, or nothing.</summary>
    private static string? Try(byte[] file, bool keepsText, bool mustBeReported)
    {
        var folder = Directory.CreateTempSubdirectory("duskhold-damaged-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, PreferenceFile.FileName), file);
            List<string> told = [];
            void Hear(LogEntry entry) => told.Add(entry.Message);
            Log.MessageLogged += Hear;
            PreferenceSet loaded;
            using (PreferenceFile.Open(folder))
                loaded = Preferences.Snapshot();
            Log.MessageLogged -= Hear;

            var wasSound = PreferenceFormat.Read(file).Health == FileHealth.Sound;
            var heard = new System.Runtime.CompilerServices.StrongBox<string?>();
            var reported = new System.Runtime.CompilerServices.StrongBox<bool>(told.Count > 0);
            foreach (var continuing in (bool[])[true, false])
            {
                new Profile { Stored = loaded }.Launch(game => heard.Value = Play(game, continuing, reported));
                if (heard.Value is { } failure)
                    return $"{(continuing ? "continuing" : "a new game")}: {failure}";
            }

            if (!wasSound && told.Count == 0)
                return "the damage was not reported";
            if (mustBeReported && !reported.Value)
                return "the value out of range was not reported";
            if (keepsText && loaded.Strings.GetValueOrDefault(AccountNameKey) != Keeper)
                return $"the readable account name was lost: \"{loaded.Strings.GetValueOrDefault(AccountNameKey)}\"";
            return null;
        }
        catch (Exception thrown)
        {
            return thrown.Message.Split('\n')[0];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// From the launch into the saved game, or a new one, whose clock must run; none when there is nothing to continue.
    /// The game's own error messages about what it read are tolerated, and any warning or error counts as a report.
    /// </summary>
    private static string? Play(Game game, bool continuing, System.Runtime.CompilerServices.StrongBox<bool> reported)
    {
        game.Seconds(1);
        AccountScreen.Pass(game);

        if (ShownWidgets.Named("Continue") is null && ShownWidgets.Named("New game") is null)
            return $"the menu was not reached; shown: {string.Join(", ", ShownWidgets.Pressable().Select(static widget => widget.Name))}";

        if (!continuing)
            TUI.OnStartNewGame();
        else if (ShownWidgets.Named("Continue") is { } saved)
            game.Click(saved.ScreenRect.Center);
        else
            return null;

        game.Until(static () => TController.OnDay != DayTuyp.None && !TController.isLoding && Session.IsLoaded, withinSeconds: LoadSeconds);
        if (!continuing && TController.OnDay != DayTuyp.Day)
            return $"the new game began by {TController.OnDay}";

        // A profile that lost its tutorial record offers the guide's tour, which holds the clock; a player skips it.
        game.Seconds(1);
        RandomPlay.ClosePopUps(game);
        var clock = TController.clock;
        game.Seconds(2);
        if (TController.clock == clock)
            return $"the clock stands still ({TController.OnDay}, paused by {RK_Comands.Active_Stopers.Count})";

        reported.Value |= game.Logged.Exists(static entry => entry.Kind is LogKind.Warning or LogKind.Error);
        foreach (var entry in game.Logged.Where(static entry => entry.Kind == LogKind.Error))
            game.ExpectError(entry.Message);
        return null;
    }
}
