namespace Duskhold.Content.Texts;

/// <summary>The texts of the badges, the calendar, the treasure, the intermission and the rate prompt.</summary>
public static class MetaPhrases
{
    public static readonly Phrase Badges = new("Badges", "Награды");
    public static readonly Phrase NewBadge = new("New badge!", "Новая награда!");
    public static readonly Phrase Ok = new("Fine", "Отлично");

    /// <summary>What earns each badge, in the order of the badge kinds.</summary>
    public static readonly Phrase[] BadgeKinds =
    [
        new("Diamonds earned", "Заработано алмазов"),
        new("Emeralds earned", "Заработано изумрудов"),
        new("Monsters beaten", "Побеждено монстров"),
        new("Nights survived", "Пережито ночей"),
        new("Days you came back", "Дней, когда вы вернулись"),
        new("Boosters used", "Использовано усилений"),
        new("Towers built", "Построено башен"),
        new("Walls laid", "Уложено стен"),
    ];

    public static readonly Phrase Calendar = new("Daily gifts", "Ежедневные подарки");
    public static readonly Phrase CalendarText = new(
        "Come back tomorrow for one more gift. Miss a day, and the gifts start over.",
        "Загляните завтра за новым подарком. Пропустите день, и подарки начнутся заново.");

    public static readonly Phrase DayNumber = new("Day {0}", "День {0}");
    public static readonly Phrase Claim = new("Take", "Взять");
    public static readonly Phrase ClaimAll = new("Take all", "Взять всё");
    public static readonly Phrase Close = new("Close", "Закрыть");

    public static readonly Phrase Treasure = new("Treasure", "Сокровища");
    public static readonly Phrase WatchForCoins = new("Intermission for coins", "Антракт за монеты");
    public static readonly Phrase ComeBackIn = new("Again in", "Снова через");
    public static readonly Phrase BoxDays = new("after every night for {0} d", "после каждой ночи, {0} дн.");

    /// <summary>How long a calendar day's box lasts, under what it adds to each night's reward.</summary>
    public static readonly Phrase BoxDaysShort = new("for {0} d", "на {0} дн.");
    public static readonly Phrase BuyFor = new("Buy {0}", "Купить {0}");

    public static readonly Phrase Intermission = new("Intermission", "Антракт");
    public static readonly Phrase Resume = new("Back to the game", "Вернуться в игру");
    public static readonly Phrase RewardIn = new("Your reward in {0} s", "Награда через {0} с");

    public static readonly Phrase[] Tips =
    [
        new("Walls hold monsters where your towers can reach them.", "Стены держат монстров там, где их достают башни."),
        new("A cactus hurts whatever pushes against it.", "Кактус ранит всех, кто на него напирает."),
        new("Lava slows monsters and burns them as they cross.", "Лава замедляет монстров и обжигает их."),
        new("Flowers grow coins by day: click a ripe one.", "Цветы растят монеты днём: нажмите на спелый."),
        new("The rocket tower fires where you click and hits a whole group.", "Ракетная башня бьёт туда, куда вы нажали, и задевает всю группу."),
        new("Upgrade your home to open stronger defences.", "Улучшайте дом, чтобы открыть более сильную защиту."),
    ];

    public static readonly Phrase RateTitle = new("Enjoying Duskhold?", "Нравится Duskhold?");
    public static readonly Phrase RateText = new("How many stars would you give it?", "Сколько звёзд вы бы поставили?");
    public static readonly Phrase Send = new("Send", "Отправить");
    public static readonly Phrase NotNow = new("Not now", "Не сейчас");
}
