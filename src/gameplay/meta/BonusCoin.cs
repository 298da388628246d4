using Duskhold.Gameplay.Game.Interface;
using Kestrum;
using Kestrum.Engine;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The six timed bonus boxes. While a box's end time lies ahead its amounts join every after-night reward, and the
/// play screen counts down to the latest end.
/// </summary>
public static class BonusCoin
{
    /// <summary>The per-frame host of the boxes.</summary>
    public const string HostId = "BonusCoin";

    /// <summary>Each slot's stored end time goes under this key followed by the slot number.</summary>
    public const string SlotKeyPrefix = "BonsTime";

    public const int SlotCount = 6;

    /// <summary>Each slot's stored key and first-read guard, made once: the slots are read every frame.</summary>
    private static readonly string[] SlotKeys = [.. Enumerable.Range(0, SlotCount).Select(static slot => SlotKeyPrefix + slot)];

    /// <summary>The days that <see cref="Buy"/> gives each slot.</summary>
    private static readonly int[] SlotDays = [1, 1, 1, 3, 7, 7];

    private static BoxBonus _Bons0;
    private static BoxBonus _Bons1;
    private static BoxBonus _Bons2;
    private static BoxBonus _Bons3;
    private static BoxBonus _Bons4;
    private static BoxBonus _Bons5;
    private static Text? _Bonus_TimeText;
    private static SceneObject? countdownPill;
    private static bool isCountdownSought;

    /// <summary>The whole seconds the countdown shows now, so that the text changes once a second.</summary>
    private static long shownSeconds = -1;

    public static BoxBonus Bons0 { get => Read(ref _Bons0, 0); set => Write(ref _Bons0, 0, value); }

    public static BoxBonus Bons1 { get => Read(ref _Bons1, 1); set => Write(ref _Bons1, 1, value); }

    public static BoxBonus Bons2 { get => Read(ref _Bons2, 2); set => Write(ref _Bons2, 2, value); }

    public static BoxBonus Bons3 { get => Read(ref _Bons3, 3); set => Write(ref _Bons3, 3, value); }

    public static BoxBonus Bons4 { get => Read(ref _Bons4, 4); set => Write(ref _Bons4, 4, value); }

    public static BoxBonus Bons5 { get => Read(ref _Bons5, 5); set => Write(ref _Bons5, 5, value); }

    /// <summary>The countdown's text on the play screen, found on first use; none in a scene without it.</summary>
    public static Text? Bonus_TimeText => _Bonus_TimeText ??= Linked(RK_Linc.LincType.Bonus_Time_Text)?.Get<Text>();

    /// <summary>The play screen's countdown, which shows while any box is active; none in a scene without it.</summary>
    private static SceneObject? CountdownPill
    {
        get
        {
            if (!isCountdownSought || (countdownPill is not null && !countdownPill.Exists()))
            {
                countdownPill = Linked(RK_Linc.LincType.Bonus_Time);
                isCountdownSought = true;
            }

            return countdownPill;
        }
    }

    /// <summary>The launch step: the boxes tick every frame from here on.</summary>
    public static void Start()
    {
        try
        {
            Engine.Update_Engins(HostId, EUpdate);

            // A scene without the countdown may be followed by one with it.
            Scenes.ActiveSceneChanged += static (_, _) => isCountdownSought = countdownPill is not null;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    /// <summary>Starts the slot (0 to 5) from this hour, replacing any time it had left.</summary>
    public static void Buy(int slot)
    {
        if (slot is < 0 or >= SlotCount)
            return;

        var now = Host.LocalNow;
        var start = now.Date + new TimeSpan(now.Hour, 1, 1);
        Slot(slot, new BoxBonus(start.AddDays(SlotDays[slot]), slot));
    }

    /// <summary>What a box of the slot (0 to 5) adds to each after-night reward, and the days that <see cref="Buy"/> gives it.</summary>
    public static (int Coin0, int Coin1, int Days) TermsOf(int slot) => (BoxBonus.SlotCoin0[slot], BoxBonus.SlotCoin1[slot], SlotDays[slot]);

    /// <summary>The Coin0 and the Coin1 amounts of the active boxes, summed.</summary>
    public static Kestrum.Tuple<int, int> Bonuses()
    {
        var sum = Bons0 + Bons1 + Bons2 + Bons3 + Bons4 + Bons5;
        Log.Info(Bons0.Bonus_Coin_0.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new(sum.Bonus_Coin_0, sum.Bonus_Coin_1);
    }

    /// <summary>The slot of that number (0 to 5).</summary>
    public static BoxBonus Slot(int slot) => slot switch
    {
        0 => Bons0,
        1 => Bons1,
        2 => Bons2,
        3 => Bons3,
        4 => Bons4,
        _ => Bons5,
    };

    /// <summary>The per-frame step: the countdown to the latest end while any box is active.</summary>
    public static void EUpdate()
    {
        var latest = DateTime.MinValue;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var box = Slot(slot);
            if (box.IsActive && box.EndTime > latest)
                latest = box.EndTime;
        }

        var isAnyActive = latest != DateTime.MinValue;
        CountdownPill?.SetActive(isAnyActive);
        if (isAnyActive)
            ShowCountdown(latest - Host.LocalNow);
    }

    private static void ShowCountdown(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds == shownSeconds || Bonus_TimeText is not { } text)
            return;

        shownSeconds = seconds;
        text.Value = BoxBonus.ToStringTime(left);
    }

    private static void Slot(int slot, BoxBonus box)
    {
        switch (slot)
        {
            case 0: Bons0 = box; break;
            case 1: Bons1 = box; break;
            case 2: Bons2 = box; break;
            case 3: Bons3 = box; break;
            case 4: Bons4 = box; break;
            default: Bons5 = box; break;
        }
    }

    /// <summary>The slot, read from storage on its first use in the process.</summary>
    private static BoxBonus Read(ref BoxBonus kept, int slot)
    {
        if (!Comand.IsColled(SlotKeys[slot]))
            kept = Stored(slot);
        return kept;
    }

    /// <summary>Keeps the slot's own amounts and stores the new end time.</summary>
    private static void Write(ref BoxBonus kept, int slot, BoxBonus box)
    {
        kept = Read(ref kept, slot) with { EndTime = box.EndTime };
        Data.String(SlotKeys[slot], Json.Write(new CostumeDateTime(box.EndTime)));
    }

    /// <summary>The object tagged with the link type, whether or not the registry has been built.</summary>
    private static SceneObject? Linked(RK_Linc.LincType link) =>
        Scenes.FindAll<RK_Linc>(includeInactive: true).Find(tag => tag.Links == link)?.Object;

    private static BoxBonus Stored(int slot) =>
        Json.TryRead<CostumeDateTime>(Data.String(SlotKeys[slot]), out var record)
            ? new BoxBonus(record, slot)
            : new BoxBonus(Host.LocalNow, slot);
}
