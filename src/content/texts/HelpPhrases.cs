namespace Duskhold.Content.Texts;

/// <summary>The help book's texts: its groups, the names and roles of what it describes, and the labels of its numbers.</summary>
public static class HelpPhrases
{
    public static readonly Phrase Title = new("Help book", "Справочник");
    public static readonly Phrase Buildings = new("Buildings", "Постройки");
    public static readonly Phrase Monsters = new("Monsters", "Монстры");
    public static readonly Phrase Boosters = new("Boosters", "Бустеры");

    public static readonly Phrase Health = new("Health {0}", "Здоровье {0}");
    public static readonly Phrase Damage = new("Damage {0}", "Урон {0}");
    public static readonly Phrase HitsPerSecond = new("Hits a second {0}", "Ударов в секунду {0}");
    public static readonly Phrase Reload = new("Reload {0} s", "Перезарядка {0} с");
    public static readonly Phrase Range = new("Range {0}", "Дальность {0}");
    public static readonly Phrase Slows = new("Slows by {0}%", "Замедляет на {0}%");
    public static readonly Phrase Speed = new("Speed {0}", "Скорость {0}");
    public static readonly Phrase Reward = new("Reward {0}", "Награда {0}");
    public static readonly Phrase Price = new("Price {0}", "Цена {0}");
    public static readonly Phrase Diamonds = new("diamonds", "алмазов");
    public static readonly Phrase Emeralds = new("emeralds", "изумрудов");

    /// <summary>Each building's name and role, by item id.</summary>
    public static readonly IReadOnlyDictionary<string, (Phrase Name, Phrase Role)> BuildingsById = new Dictionary<string, (Phrase, Phrase)>
    {
        ["Home"] = (new("Home", "Дом"), new(
            "Your home. Upgrade it in the store; if it falls, the game is over.",
            "Ваш дом. Улучшайте его в магазине; если он падёт, игра окончена.")),
        ["Crossbow Tower"] = (new("Crossbow tower", "Башня с арбалетом"), new(
            "Shoots the nearest monster in range by itself.",
            "Сама стреляет в ближайшего монстра в радиусе.")),
        ["Caanon Tower"] = (new("Rocket tower", "Башня с пушкой"), new(
            "Fires a rocket when you click it, and hits everything round the blast. Watch its reload bar.",
            "Стреляет ракетой, когда вы нажимаете на неё, и бьёт всех вокруг взрыва. Следите за перезарядкой.")),
        ["Wood wall"] = (new("Wood wall", "Деревянная стена"), new(
            "Cheap and quick to lay: drag it out piece by piece.",
            "Дешёвая и быстро строится: тяните её кусок за куском.")),
        ["Stone wall"] = (new("Stone wall", "Каменная стена"), new("Holds much longer than wood.", "Держится гораздо дольше деревянной.")),
        ["Diamond wall"] = (new("Diamond wall", "Алмазная стена"), new("The toughest wall of all.", "Самая прочная стена.")),
        ["Cactus"] = (new("Cactus", "Кактус"), new("Blocks the way and pricks whatever touches it.", "Перекрывает путь и колет всех, кто его касается.")),
        ["Swamp"] = (new("Swamp", "Болото"), new("Takes no damage; monsters wade through it slowly.", "Не получает урона; монстры медленно бредут по нему.")),
        ["Lava"] = (new("Lava", "Лава"), new("Takes no damage; slows monsters a little and burns them.", "Не получает урона; немного замедляет и обжигает монстров.")),
        ["Mine"] = (new("Mine", "Мина"), new("Blows up once under a monster, and is gone.", "Взрывается один раз под монстром и исчезает.")),
        ["Flower"] = (new("Flower farm", "Цветочная ферма"), new(
            "Grows coins by day. Click the coin to collect it.",
            "Днём выращивает монеты. Нажмите на монету, чтобы собрать её.")),
    };

    /// <summary>Each monster's role, by monster id; their names come with the monsters.</summary>
    public static readonly IReadOnlyDictionary<string, Phrase> MonsterRoles = new Dictionary<string, Phrase>
    {
        ["Mudfoot"] = new("Slow and plain, but it comes in numbers.", "Медленный и простой, но их много."),
        ["Dartling"] = new("Quick and frail.", "Быстрый и хрупкий."),
        ["Nibbler"] = new("Tiny, and comes in crowds.", "Крошечный, приходит толпами."),
        ["Thornspitter"] = new("Keeps its distance and spits thorns.", "Держится поодаль и плюётся шипами."),
        ["Ironhide"] = new("Slow, tough and hits hard.", "Медленный, крепкий и бьёт больно."),
        ["Boomcap"] = new("Blows up against your buildings, and then pays nothing: stop it first.", "Взрывается у ваших построек и тогда ничего не приносит: остановите его раньше."),
        ["Blinkwisp"] = new("Teleports once, past your first wall.", "Один раз телепортируется за первую стену."),
        ["Hillgrim"] = new("A giant. Everything you have, at once.", "Великан. Встречайте всем, что есть."),
    };

    /// <summary>Each booster's name and role, by booster name.</summary>
    public static readonly IReadOnlyDictionary<string, (Phrase Name, Phrase Role)> BoostersById = new Dictionary<string, (Phrase, Phrase)>
    {
        ["thunder"] = (new("Thunder", "Молния"), new("Strikes the monsters where you point.", "Бьёт по монстрам там, куда вы укажете.")),
        ["nightSkip"] = (new("Skip the night", "Пропустить ночь"), new("Ends the night at once.", "Сразу заканчивает ночь.")),
        ["shield"] = (new("Shield", "Щит"), new("A dome over your home: it takes no damage until morning.", "Купол над домом: до утра он не получает урона.")),
        ["potion"] = (new("Potion", "Зелье"), new("The farms grow coins fast for a while.", "Фермы какое-то время быстро растят монеты.")),
        ["laserWall"] = (new("Laser wall", "Лазерная стена"), new("A burning wall where you point.", "Жгучая стена там, куда вы укажете.")),
    };
}
