/*
 * Holds the guide's lines in the order of the tour: the home, the monsters, the top bar, the
 * store, a first tower, a wall with mines, and the word after the night, then the button labels.
 * None has a place to fill, so Phrase.Shown gives each one ready to display. Names, counts and
 * times are therefore written into the sentences, and must be changed by hand in both languages
 * when the game changes.
 */
namespace Duskhold.Content.Texts;

/// <summary>What the guide says through the first day, and its closing word after the first night.</summary>
public static class TutorialPhrases
{
    /// <summary>
    /// The guide's name is written out here and again in Thanks, so the two must change together.
    /// </summary>
    public static readonly Phrase Welcome = new(
        "Hello, neighbour! I'm Pip. This little homestead is yours now. Let me show you around.",
        "Привет, сосед! Я Пип. Теперь эта усадьба ваша. Давайте я всё покажу.");
    public static readonly Phrase Home = new(
        "That's your home. Keep it standing, whatever happens.",
        "Это ваш дом. Что бы ни случилось, он должен устоять.");
    /// <summary>
    /// Ends in a colon, so the monsters have to be shown with it for the sentence to be complete.
    /// </summary>
    public static readonly Phrase TheyCome = new("When the sun sets, these come out of the dark:", "Когда садится солнце, из темноты выходят они:");
    public static readonly Phrase TheyWant = new(
        "They walk straight for your home and knock at everything in their way.",
        "Они идут прямо к вашему дому и ломают всё на своём пути.");
    public static readonly Phrase Worry = new("Scary, I know. But we won't let them in!", "Страшно, знаю. Но мы их не пустим!");
    public static readonly Phrase ByDay = new(
        "By day we build. By night we hold on. Let's look at the top bar.",
        "Днём мы строим, ночью держим оборону. Взгляните на верхнюю панель.");
    /// <summary>
    /// Speaks of the day or night and its number on the top bar, not of the home's level, which is
    /// InterfacePhrases.Level.
    /// </summary>
    public static readonly Phrase Level = new(
        "Here you see whether it's day or night, and which one.",
        "Здесь видно, день сейчас или ночь, и какой по счёту.");
    public static readonly Phrase Clock = new(
        "The clock tells how long until the night falls.",
        "Часы показывают, сколько осталось до ночи.");
    public static readonly Phrase Coins = new(
        "Diamonds and emeralds pay for everything you build. Monsters drop more.",
        "Алмазами и изумрудами платят за всё, что вы строите. За каждого побеждённого монстра дают ещё.");
    /// <summary>
    /// The six seconds are spelled out as a word, and a tip in MetaPhrases.Tips gives the same
    /// figure for the end of a day; a new delay means editing both.
    /// </summary>
    public static readonly Phrase NightButton = new(
        "Ready early? This button brings the night on: it falls six seconds later.",
        "Уже готовы? Нажмите эту кнопку, и ночь наступит через шесть секунд.");
    public static readonly Phrase Store = new(
        "Everything for defence is in the store.",
        "Всё для обороны продаётся в магазине.");
    public static readonly Phrase BuyTower = new(
        "Open the store and buy a Crossbow Tower. It shoots by itself.",
        "Откройте магазин и купите башню с арбалетом. Она стреляет сама.");
    /// <summary>
    /// Quotes the label of GotIt literally in both languages, so renaming that button means editing
    /// this line too. The order matters to the player: the button first, then the drag, then the
    /// tick.
    /// </summary>
    public static readonly Phrase PlaceTower = new(
        "Press “Got it”, then drag the tower onto the empty marked square beside your home and press the green tick.",
        "Нажмите «Понятно», затем перетащите башню на пустой отмеченный квадрат рядом с домом и нажмите зелёную галочку.");
    public static readonly Phrase Wall = new(
        "Lovely! Now let's block their road with a Wood wall and two mines.",
        "Чудесно! Теперь перекроем им дорогу деревянной стеной и двумя минами.");
    /// <summary>
    /// Down to the right is a fixed direction, true only while the wall's road runs that way on the
    /// map. The two mines repeat the count given in Wall.
    /// </summary>
    public static readonly Phrase DragWall = new(
        "Hold the blue plus and drag it down to the right: the wall grows as you pull. Tick it, then buy two mines.",
        "Зажмите синий плюс и тяните вниз и вправо: стена потянется следом. Нажмите галочку и купите две мины.");
    public static readonly Phrase Ready = new(
        "Well built! Start the night when you're ready. I'll be cheering for you.",
        "Отличная работа! Начинайте ночь, когда будете готовы. Я за вас болею.");
    public static readonly Phrase Closing = new(
        "You held your first night! Add to your defences every day: each night brings more monsters.",
        "Вы выстояли первую ночь! Укрепляйте оборону каждый день: с каждой ночью монстров всё больше.");

    public static readonly Phrase Next = new("Next", "Дальше");
    public static readonly Phrase GotIt = new("Got it", "Понятно");
    public static readonly Phrase LetsGo = new("Let's go!", "Вперёд!");
    public static readonly Phrase Thanks = new("Thank you, Pip!", "Спасибо, Пип!");
    public static readonly Phrase Skip = new("Skip the tour", "Пропустить обучение");
}
