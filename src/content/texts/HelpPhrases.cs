/*
 * Holds the wording of the help book as phrases that pair an English text with a Russian one.
 * Short labels carry a {0} for a number, while the roles in the dictionaries are finished
 * sentences looked up by building id, monster id or booster name. Some wording is shared with
 * InterfacePhrases instead of being written again here. Static fields initialise from top to
 * bottom, and the tower entries read Hammer through WithHammer while BuildingsById is being built,
 * so Hammer has to stay declared above that dictionary.
 */
namespace Duskhold.Content.Texts;

/// <summary>
/// The help book's texts: its groups, the names and roles of what it describes, and the labels of its numbers. A
/// building or booster goes by the name the store gives it.
/// </summary>
public static class HelpPhrases
{
    /// <summary>
    /// The first argument is the English text and the second the Russian one. Both are plain
    /// strings, so swapping them compiles and shows up only on screen.
    /// </summary>
    public static readonly Phrase Title = new("Help book", "Справочник");
    public static readonly Phrase Buildings = new("Buildings", "Постройки");
    /// <summary>
    /// Heads the monsters, whose names are not kept here: MonsterRoles gives roles alone, whereas
    /// the building and booster dictionaries pair a name with a role.
    /// </summary>
    public static readonly Phrase Monsters = new("Monsters", "Монстры");
    /// <summary>
    /// Taken from InterfacePhrases, so a change of wording there changes this heading too.
    /// </summary>
    public static readonly Phrase Boosters = InterfacePhrases.Boosters;

    /// <summary>A building's health, as the store's home page calls it.</summary>
    public static readonly Phrase Strength = new("Health {0}", "Прочность {0}");

    /// <summary>A monster's health.</summary>
    public static readonly Phrase Health = new("Health {0}", "Здоровье {0}");
    /// <summary>
    /// The placeholder has to stand in both languages, or the number drops out of one of them. With
    /// 40 put in, the texts read "Damage 40" and "Урон 40".
    /// </summary>
    public static readonly Phrase Damage = new("Damage {0}", "Урон {0}");
    /// <summary>
    /// Takes a rate, not the time between blows: one blow every 0.5 seconds is shown as 2.
    /// </summary>
    public static readonly Phrase HitsPerSecond = new("Hits a second {0}", "Ударов в секунду {0}");
    /// <summary>
    /// Takes the time between shots, so a larger number means a slower weapon, the reverse of
    /// HitsPerSecond. The unit is part of the text, so the value comes without one.
    /// </summary>
    public static readonly Phrase Reload = new("Reload {0} s", "Перезарядка {0} с");
    public static readonly Phrase Range = new("Range {0}", "Дальность {0}");
    /// <summary>
    /// Takes the percentage taken off the speed, with the percent sign already in the text. A
    /// monster slowed to 0.7 of its speed needs 30 here, not 0.7 or 0.3.
    /// </summary>
    public static readonly Phrase Slows = new("Slows by {0}%", "Замедляет на {0}%");
    public static readonly Phrase Speed = new("Speed {0}", "Скорость {0}");
    /// <summary>
    /// A Boomcap that blows itself up pays nothing, because its blast removes it through
    /// LeaveWithoutReward; its role text tells the player so beside this number.
    /// </summary>
    public static readonly Phrase Reward = new("Reward {0}", "Награда {0}");
    /// <summary>
    /// Names no currency, so the number alone does not tell emeralds from diamonds; the Diamond
    /// wall's role says in words that it is paid in emeralds.
    /// </summary>
    public static readonly Phrase Price = new("Price {0}", "Цена {0}");

    /// <summary>What the hammer over a placed tower does: it only opens the store, and the tower keeps its tier.</summary>
    public static readonly Phrase Hammer = new(
        "The hammer over a tower only opens the store: the tower keeps its tier.",
        "Молоток над башней только открывает магазин: уровень башни от этого не меняется.");

    /// <summary>
    /// Puts the role first and the hammer note after it, with a space between, so a role passed in
    /// should end with its own full stop. The pattern is the same in both languages because it
    /// holds nothing but the two placeholders; the translation comes from the phrases put into it.
    /// </summary>
    private static Phrase WithHammer(Phrase role) => new Phrase("{0} {1}", "{0} {1}").With(role, Hammer);

    /// <summary>Each building's name, as the store shows it, and its role, by item id.</summary>
    public static readonly IReadOnlyDictionary<string, (Phrase Name, Phrase Role)> BuildingsById = new Dictionary<string, (Phrase, Phrase)>
    {
        // The keys are ids and must match the item ids letter for letter, including the spelling
        // "Caanon Tower"; correcting a displayed name must not touch its key. Reading a missing
        // key through the indexer throws, while a key written twice here silently keeps the later
        // entry. Figures inside the roles are plain text in both languages and do not follow the
        // rules of play: if the rocket tower's threefold sight or the Flower's minute changes,
        // both sentences need editing.
        ["Home"] = (InterfacePhrases.Home, new(
            "Every monster walks to it. Raise its level in the store for more health. If it falls, the night is lost: replay the day before, or the game is over.",
            "К нему идут все монстры. Повышайте его уровень в магазине, чтобы он был прочнее. Если дом падёт, ночь проиграна: переиграйте день перед ней, иначе игра окончена.")),
        ["Crossbow Tower"] = (new("Crossbow Tower", "Башня с арбалетом"), WithHammer(new(
            "Shoots by itself at the nearest monster within its range.",
            "Сама стреляет в ближайшего монстра, который подошёл на дальность выстрела."))),
        ["Caanon Tower"] = (new("Caanon Tower", "Башня с пушкой"), WithHammer(new(
            "The rocket tower. Every click arms them all: one that has reloaded fires towards the nearest monster within three times its range, though the rocket flies no further than its range, and its blast hits all round. A click while it reloads is lost.",
            "Стреляет ракетами. Каждое нажатие заряжает все такие башни: перезарядившаяся бьёт в сторону ближайшего монстра в тройной дальности, хотя ракета летит лишь на обычную; взрыв задевает всех вокруг. Нажатие при перезарядке пропадает."))),
        ["Wood wall"] = (new("Wood wall", "Деревянная стена"), new(
            "Cheap and quick to lay: hold the blue plus beside a piece and drag the wall out.",
            "Дешёвая, и ставить её быстро: зажмите синий плюс рядом с секцией и тяните — стена потянется следом.")),
        ["Stone wall"] = (new("Stone wall", "Каменная стена"), new("Holds longer than wood.", "Держится дольше деревянной.")),
        ["Diamond wall"] = (new("Diamond wall", "Алмазная стена"), new(
            "The toughest wall of all, paid in emeralds.",
            "Самая прочная стена; покупается за изумруды.")),
        ["Cactus"] = (new("Cactus", "Кактус"), new(
            "Monsters stop to break it, and it pricks them meanwhile.",
            "Монстры останавливаются, чтобы сломать его, а он тем временем их колет.")),
        ["Swamp"] = (new("Swamp", "Болото"), new("Takes no damage; monsters wade through it slowly.", "Не получает урона; монстры медленно бредут по нему.")),
        ["Lava"] = (new("Lava", "Лава"), new("Takes no damage; slows monsters a little and burns them.", "Не получает урона; немного замедляет монстров и обжигает их.")),
        ["Mine"] = (new("Mine", "Мина"), new("Blows up once under a monster, and is gone.", "Взрывается один раз под монстром и исчезает.")),
        ["Flower"] = (new("Flower", "Цветок"), new(
            "The farm: it grows a diamond a minute, or one every 10 seconds under the Potion. Click its diamond to collect what it has grown; what is left when day turns to night, or night to day, is lost.",
            "Ферма: растит по алмазу в минуту, а под зельем — каждые 10 секунд. Нажмите на алмаз, чтобы собрать выросшее; несобранное пропадает, когда день сменяется ночью или ночь днём.")),
    };

    /// <summary>Each monster's role, by monster id; their names come with the monsters.</summary>
    public static readonly IReadOnlyDictionary<string, Phrase> MonsterRoles = new Dictionary<string, Phrase>
    {
        ["Mudfoot"] = new("Slow and plain, but it comes in numbers.", "Медлительный и простой, зато берёт числом."),
        ["Dartling"] = new("Quick and frail.", "Быстрый и хрупкий."),
        ["Nibbler"] = new("Tiny, and comes in crowds.", "Крошечный, приходит толпами."),
        ["Thornspitter"] = new("Keeps its distance and spits thorns.", "Держится поодаль и плюётся шипами."),
        ["Ironhide"] = new("Slow, tough and hits hard.", "Медленный, крепкий и бьёт больно."),
        ["Boomcap"] = new(
            "It strikes once, very hard, and blows itself up doing so: then it pays nothing, so stop it before it gets there.",
            "Бьёт один раз, зато очень сильно, и сам при этом взрывается, а за взорвавшегося награды не дают: остановите его, пока он не дошёл."),
        ["Blinkwisp"] = new(
            "After its first blow it vanishes, and comes back once somewhere else on the meadow.",
            "После первого удара исчезает и один раз появляется в другом месте луга."),
        ["Hillgrim"] = new("A giant: it takes all your defences to stop it.", "Великан: чтобы его остановить, понадобится вся ваша оборона."),
    };

    /// <summary>Each booster's name, as the store shows it, and its role, by booster name.</summary>
    public static readonly IReadOnlyDictionary<string, (Phrase Name, Phrase Role)> BoostersById = new Dictionary<string, (Phrase, Phrase)>
    {
        // The keys differ from the shown names even in case, as "nightSkip" does from "NightSkip",
        // and lookup is case-sensitive. The figures are typed into both languages: 10 cells and
        // 1000 damage for the thunder, 5 seconds for the night skip. The potion's 10 seconds, six
        // times the Flower's usual pace of one a minute, also stand in the Flower's role, so the
        // two entries have to change together.
        ["thunder"] = (new("Thunder", "Молния"), new(
            "At night: press and let go over the map, and lightning strikes every monster within 10 cells of the spot for 1000 damage.",
            "Ночью: нажмите на карту и отпустите, и молния нанесёт 1000 урона каждому монстру в радиусе 10 клеток.")),
        ["nightSkip"] = (new("NightSkip", "Пропустить ночь"), new(
            "At night: only 5 seconds of the night are left. When they run out, the night is won, whatever is still out there.",
            "Ночью: от ночи остаётся 5 секунд. Когда они истекут, ночь выиграна, сколько бы монстров ни осталось.")),
        ["shield"] = (new("Shield", "Щит"), new(
            "At night: a dome over your home, which takes no damage until morning. One a night.",
            "Ночью: купол над домом — до утра дом не получает урона. Один щит за ночь.")),
        ["potion"] = (new("Potion", "Зелье"), new(
            "By day: until night falls, every Flower grows a diamond every 10 seconds instead of every minute.",
            "Днём: до наступления ночи каждый цветок растит алмаз раз в 10 секунд, а не раз в минуту.")),
        ["laserWall"] = (new("LaserWall", "Лазерная стена"), new(
            "By day: press where a pillar goes and drag along a row or column to the other; a click alone puts both on one spot. A monster that touches the beam dies. Nothing can be built on it; by day it can be moved. It is gone next day.",
            "Днём: нажмите там, где встанет первый столб, и тяните вдоль ряда или столбца до места второго; если просто нажать, оба столба встанут в одну точку. Монстр, задевший луч, гибнет. На месте стены ничего построить нельзя, а днём её можно передвинуть. На следующий день она исчезает.")),
    };
}
