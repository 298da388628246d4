using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Texts;

/// <summary>The texts of the badges, the calendar, the treasure, the intermission and the rate prompt.</summary>
public static class MetaPhrases
{
    public static readonly Phrase Badges = new("Badges", "Значки");
    public static readonly Phrase NewBadge = new("New badge!", "Новый значок!");
    public static readonly Phrase Ok = new("Great", "Отлично");

    /// <summary>What earns each badge, in the order of the badge kinds.</summary>
    public static readonly Phrase[] BadgeKinds =
    [
        new("Diamonds earned", "Заработано алмазов"),
        new("Emeralds earned", "Заработано изумрудов"),
        new("Monsters beaten", "Побеждено монстров"),
        new("Furthest night", "Самая дальняя ночь"),
        new("Days you played", "Дней в игре"),
        new("Boosters used", "Использовано бустеров"),
        new("Towers built", "Построено башен"),
        new("Wall pieces laid", "Построено секций стены"),
    ];

    public static readonly Phrase Calendar = new("Daily gifts", "Ежедневные подарки");
    public static readonly Phrase CalendarText = new(
        "Come back day after day: each day in a row opens one more gift. Miss a day, and the gifts start again.",
        "Заходите день за днём: каждый новый день подряд открывает ещё один подарок. Пропустите день — и подарки начнутся сначала.");

    public static readonly Phrase DayNumber = new("Day {0}", "День {0}");
    public static readonly Phrase Claim = new("Take", "Взять");
    public static readonly Phrase ClaimAll = new("Take all", "Взять всё");
    public static readonly Phrase Close = new("Close", "Закрыть");

    public static readonly Phrase Treasure = new("Treasure", "Сокровища");
    /// <summary>The treasure's rewarded intermission is the one the bottom bar offers, under the same name.</summary>
    public static readonly Phrase WatchForCoins = InterfacePhrases.FreeCoins;
    public static readonly Phrase ComeBackIn = new("Again in", "Снова через");
    public static readonly Phrase BoxDays = new("on top of every night's reward {0}", "к награде за каждую ночь {0}");

    /// <summary>
    /// How long a calendar day's box lasts, under what it adds to each night's reward, in the hours its countdown
    /// counts; the Russian cell has room for the hours alone.
    /// </summary>
    public static Phrase BoxTermShort(int days) => new($"for {days * 24} hours", $"{days * 24} ч");

    /// <summary>
    /// How long a bought box lasts, in the real hours its countdown counts down: the top bar's days are the game's, so
    /// a box is never said to last days.
    /// </summary>
    public static Phrase BoxTerm(int days) =>
        new($"for {days * 24} hours", days == 1 ? "на сутки" : $"на {days} {Nouns.FullDays.Russian(days)}");

    /// <summary>The top bar's countdown: the real time left on the latest of the bought boxes.</summary>
    public static readonly Phrase BoxesLeft = new("Chests", "Сундуки");

    public static readonly Phrase BuyFor = new("Buy for {0}", "Купить за {0}");

    public static readonly Phrase Intermission = new("Intermission", "Перерыв");
    public static readonly Phrase Resume = new("Back to the game", "Вернуться в игру");
    /// <summary>The rewarded intermission's countdown, by what it earns.</summary>
    public static readonly IReadOnlyDictionary<RewardedFor, Phrase> RewardIn = new Dictionary<RewardedFor, Phrase>
    {
        [RewardedFor.Coins] = new("Diamonds or emeralds in {0} s", "Алмазы или изумруды через {0} с"),
        [RewardedFor.Replay] = new("The day starts again in {0} s", "День начнётся заново через {0} с"),
        [RewardedFor.Double] = new("Your reward doubles in {0} s", "Награда удвоится через {0} с"),
    };

    /// <summary>What the rewarded intermission paid, never nothing: the draw gives one currency, but the words take either or both.</summary>
    public static Phrase Gained(int diamonds, int emeralds)
    {
        List<Phrase> gains = [];
        if (diamonds > 0)
            gains.Add(Nouns.Diamonds.Of(diamonds));
        if (emeralds > 0)
            gains.Add(Nouns.Emeralds.Of(emeralds));
        var gained = gains.Count == 2 ? new Phrase("{0} and {1}", "{0} и {1}").With(gains[0], gains[1]) : gains[0];
        return new Phrase("You got {0}!", "Вы получили {0}!").With(gained);
    }

    public static readonly Phrase[] Tips =
    [
        new("A wall holds monsters up: lay it where your towers can reach them.", "Стена задерживает монстров: ставьте её там, куда достают ваши башни."),
        new("A cactus hurts whatever pushes against it.", "Кактус ранит всех, кто на него напирает."),
        new("Lava slows monsters and burns them as they cross.", "Лава замедляет монстров и обжигает их."),
        new("A Flower's diamonds are lost when day turns to night: collect them first.", "Несобранные алмазы цветка пропадают, когда день сменяется ночью: соберите их раньше."),
        new("A click arms every Caanon Tower: each one that has reloaded fires a rocket at the nearest monster.", "Нажатие заряжает все башни с пушкой: каждая перезаряженная пускает ракету в ближайшего монстра."),
        new("Stronger tiers come to the store on days 10, 20 and 30; a building keeps the tier it was bought at.", "Постройки высших уровней появляются в магазине на 10-й, 20-й и 30-й день; постройка остаётся того уровня, каким её купили."),
        new("Raise your home's level in the store: each level gives it more health.", "Повышайте уровень дома в магазине: с каждым уровнем он прочнее."),
        new("In a day's last six seconds the store and “Start the night” are put away, so shop before then.", "В последние шесть секунд дня магазин и кнопка «Начать ночь» убираются, так что делайте покупки заранее."),
    ];

    public static readonly Phrase RateTitle = new("Enjoying Duskhold?", "Нравится «Сумеречный оплот»?");
    public static readonly Phrase RateText = new("How many stars would you give it?", "Сколько звёзд вы бы поставили?");
    public static readonly Phrase Send = new("Send", "Отправить");
    public static readonly Phrase NotNow = new("Not now", "Не сейчас");
}
