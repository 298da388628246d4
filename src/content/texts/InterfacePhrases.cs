/*
 * Holds the fixed wording of the game's screens as Phrase pairs, built once, in the order written,
 * before the first of them is read. Phrase.Shown picks English or Russian each time it is asked,
 * so code that keeps the Phrase follows a change of language, while code that keeps the string
 * does not. Texts with {0} or {1} are templates: Phrase.With fills both versions and returns a new
 * Phrase, leaving the shared one here as it was. Both versions of a template must use the same
 * places, because With hands both the same values in the same order.
 */
namespace Duskhold.Content.Texts;

/// <summary>The texts of the game's screens, windows and pop-ups, in English and Russian.</summary>
public static class InterfacePhrases
{
    public static readonly Phrase Title = new("Duskhold", "Сумеречный оплот");
    public static readonly Phrase Tagline = new("Build by day. Hold by night.", "Днём стройте, ночью держите оборону.");

    public static readonly Phrase NewAccount = new("Who keeps this homestead?", "Кто хозяин этой усадьбы?");
    public static readonly Phrase YourName = new("Your name", "Ваше имя");
    public static readonly Phrase ChooseAvatar = new("Choose a face", "Выберите облик");
    public static readonly Phrase Begin = new("Begin", "Начать");

    public static readonly Phrase Continue = new("Continue", "Продолжить");
    public static readonly Phrase NewGame = new("New game", "Новая игра");
    /// <summary>
    /// The Russian calls difficulty a "режим", a masculine noun, and the three names below are
    /// masculine adjectives to agree with it. Another noun here would need new endings there and in
    /// HardLocked.
    /// </summary>
    public static readonly Phrase NewGameDifficulty = new("Difficulty of a new game", "Режим новой игры");
    public static readonly Phrase Easy = new("Easy", "Лёгкий");
    public static readonly Phrase Normal = new("Normal", "Обычный");
    public static readonly Phrase Hard = new("Hard", "Сложный");
    /// <summary>Which night opens the hard difficulty, {0} as the top bar numbers nights.</summary>
    public static readonly Phrase HardLocked = new("Hard opens when you reach night {0}", "Сложный режим откроется на {0}-й ночи");
    public static readonly Phrase Settings = new("Settings", "Настройки");
    public static readonly Phrase Help = new("Help book", "Справочник");

    /// <summary>
    /// The question and the StartOver button share their Russian words and differ only in the
    /// question mark, so reword the two together.
    /// </summary>
    public static readonly Phrase ReplaceSave = new("Start over?", "Начать заново?");
    public static readonly Phrase ReplaceSaveText = new(
        "A new game replaces the homestead you have saved.",
        "Новая игра заменит сохранённую усадьбу.");
    public static readonly Phrase StartOver = new("Start over", "Начать заново");
    public static readonly Phrase Keep = new("Keep my game", "Оставить игру");

    public static readonly Phrase Loading = new("Loading…", "Загрузка…");
    public static readonly Phrase TipTitle = new("Tip", "Совет");
    /// <summary>
    /// Facts such as a diamond a minute are spelled out in the words and read from no setting, so a
    /// change to the game's numbers has to be repeated here in both languages. The field is
    /// readonly, but its entries are not: writing to one changes it for all readers.
    /// </summary>
    public static readonly Phrase[] Tips =
    [
        new("Walls are cheap: drag them out in a line.", "Стены дёшевы: тяните их линией."),
        new("A Flower grows a diamond a minute: click it to collect.", "Цветок растит по алмазу в минуту: нажмите на него, чтобы собрать."),
        new("Monsters walk straight to your home. Meet them on the way.", "Монстры идут прямо к дому. Встречайте их по пути."),
        new("The store offers new defences as the days go by.", "День за днём в магазине появляется новая защита."),
    ];

    public static readonly Phrase Day = new("Day", "День");
    public static readonly Phrase Night = new("Night", "Ночь");
    public static readonly Phrase Store = new("Store", "Магазин");
    public static readonly Phrase StartNight = new("Start the night", "Начать ночь");
    /// <summary>
    /// MetaPhrases.WatchForCoins is this same Phrase object, so new wording here also changes the
    /// treasure's offer.
    /// </summary>
    public static readonly Phrase FreeCoins = new("Free gems", "Самоцветы в подарок");
    public static readonly Phrase BuyAgain = new("Buy again", "Купить ещё");
    public static readonly Phrase Apply = new("Place", "Поставить");
    public static readonly Phrase Remove = new("Remove", "Убрать");

    /// <summary>The remove button's word for what its next press does: sell for the amount, pay to clear, or take a purchase back.</summary>
    public static readonly Phrase Sell = new("Sell", "Продать");
    public static readonly Phrase Clear = new("Clear", "Расчистить");
    public static readonly Phrase TakeBack = new("Take back", "Отменить");
    public static readonly Phrase ChoosePlace = new("Choose a place on the map", "Выберите место на карте");

    public static readonly Phrase Paused = new("Paused", "Пауза");
    public static readonly Phrase Resume = new("Resume", "Продолжить");
    public static readonly Phrase ToMenu = new("To the menu", "В меню");

    public static readonly Phrase Music = new("Music", "Музыка");
    public static readonly Phrase Effects = new("Effects", "Эффекты");
    public static readonly Phrase Language = new("Language", "Язык");
    public static readonly Phrase HideBars = new("Hide the bars when idle", "Скрывать панели при бездействии");
    public static readonly Phrase On = new("On", "Вкл.");
    public static readonly Phrase Off = new("Off", "Выкл.");
    public static readonly Phrase Back = new("Back", "Назад");

    public static readonly Phrase Defences = new("Defences", "Защита");
    public static readonly Phrase Boosters = new("Boosters", "Бустеры");
    public static readonly Phrase Treasure = new("Treasure", "Сокровища");
    public static readonly Phrase Home = new("Home", "Дом");
    public static readonly Phrase Buy = new("Buy", "Купить");
    public static readonly Phrase Upgrade = new("Upgrade", "Улучшить");
    /// <summary>
    /// With takes any object for {0}, so the caller decides how the level is written. FirstLevel
    /// spells its own with a Roman numeral, and a caller passing "II" matches it: "Level II",
    /// "Уровень II".
    /// </summary>
    public static readonly Phrase Level = new("Level {0}", "Уровень {0}");
    /// <summary>
    /// The Russian word means sturdiness, which suits a building but would read oddly for a living
    /// creature.
    /// </summary>
    public static readonly Phrase Health = new("Health", "Прочность");
    public static readonly Phrase MaxLevel = new("Your home is at its highest level.", "Ваш дом на высшем уровне.");
    public static readonly Phrase LevelOwned = new("Your home has this level.", "Этот уровень у вашего дома уже есть.");
    public static readonly Phrase FirstLevel = new("Level I is the home you start with.", "Уровень I — дом, с которого вы начинаете.");
    /// <summary>
    /// {0} is the level and {1} the day, in this text for a day still ahead and in LevelOpenSince
    /// for one already reached. With("II", 10) gives "Level II comes to the store on day 10." and
    /// "…на 10-й день." The endings "-й" here and "-го" below fit every day number, so no form from
    /// Nouns is needed.
    /// </summary>
    public static readonly Phrase LevelOpensOn = new("Level {0} comes to the store on day {1}.", "Уровень {0} появится в магазине на {1}-й день.");
    public static readonly Phrase LevelOpenSince = new("Level {0} has been in the store since day {1}.", "Уровень {0} есть в магазине с {1}-го дня.");
    public static readonly Phrase New = new("New", "Новинка");

    public static readonly Phrase NightFalls = new("Night falls", "Наступает ночь");
    /// <summary>
    /// Ends in a colon because the monsters are to be shown after it; the text itself has no place
    /// for their names.
    /// </summary>
    public static readonly Phrase TonightComes = new("Tonight these come for your home:", "Этой ночью к дому придут:");
    public static readonly Phrase Fight = new("To arms!", "К оружию!");
    public static readonly Phrase NightWon = new("The night is held!", "Вы продержались до утра!");
    public static readonly Phrase Onwards = new("Onwards", "Дальше");
    public static readonly Phrase Reward = new("Your reward", "Ваша награда");
    public static readonly Phrase Collect = new("Collect", "Забрать");
    /// <summary>
    /// The countdown that follows this choice has its own text, MetaPhrases.RewardIn under
    /// RewardedFor.Double, which also promises a doubled reward.
    /// </summary>
    public static readonly Phrase Double = new("Double it", "Удвоить");
    public static readonly Phrase NewItems = new("New in the store", "Новое в магазине");
    public static readonly Phrase HomeUpgrade = new("Your home can grow", "Дом можно улучшить");
    /// <summary>
    /// Names no level number, so the same words serve for each new level.
    /// </summary>
    public static readonly Phrase HomeUpgradeText = new("A new home level is in the store.", "В магазине появился новый уровень дома.");
    public static readonly Phrase Great = new("Great", "Отлично");
    public static readonly Phrase Later = new("Later", "Позже");
    public static readonly Phrase GameOver = new("The home has fallen", "Дом пал");
    /// <summary>What the two buttons of the game-over window do; {0} and {1} are their names.</summary>
    public static readonly Phrase GameOverText = new(
        "“{0}” shows a short intermission, then the day before again, with your homestead as it stood then. “{1}” ends this game for good: there is nothing to continue after it.",
        "«{0}» покажет короткий перерыв и вернёт вас к началу дня перед этой ночью: усадьба будет такой, какой была тогда. «{1}» завершит эту игру насовсем, продолжить её будет нельзя.");
    /// <summary>
    /// The name that belongs in {0} of GameOverText, whose first sentence describes replaying the
    /// day; in {1} it would promise the end of the game. Pass the Phrase itself, not its Shown
    /// string, so that With puts "Replay the day" in the English and "Переиграть день" in the
    /// Russian.
    /// </summary>
    public static readonly Phrase Retry = new("Replay the day", "Переиграть день");
}
