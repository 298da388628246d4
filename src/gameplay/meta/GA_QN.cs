namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The analytics facade: the one place where game events are reported. Each event builds its parameters and drops them:
/// no sender is attached and nothing leaves the device. It also marks a returning player and the last day of activity.
/// </summary>
public sealed class GA_QN : Component
{
    /// <summary>1 once the facade has run once.</summary>
    public const string OldUserKey = "GA_OLDUSER";

    /// <summary>The day of the year (1 to 366) on which a returning player last started the game.</summary>
    public const string LastActiveDayKey = "GA_LASTACTIVEDAY";

    /// <summary>The economy hook's name of <c>Coin0</c>.</summary>
    public const string Diamonds = "Diamonds";

    /// <summary>The economy hook's name of <c>Coin1</c>.</summary>
    public const string Emeralds = "Emeralds";

    /// <summary>The text the names of difficulties are put after in a level event's "Difficulty".</summary>
    public const string LevelPrefix = "Level";

    private const float StartTimeDelaySeconds = 2;
    private const int ReturningPlayer = 1;

    /// <summary>The names of the difficulties 0 to 2.</summary>
    private static readonly string[] DifficultyNames = ["Easy", "Normal", "Hard"];

    /// <summary>The facade, set when the first scene creates it; every event goes through it.</summary>
    public static GA_QN? rk;

    public string CurrentDifficulity = DifficultyNames[0];

    /// <summary>
    /// Where each event's parameters go in place of a sender: nowhere, as nothing in the game listens. It lets a story
    /// see what an event built.
    /// </summary>
    public static event Action<string, IReadOnlyDictionary<string, object>>? Dropped;

    /// <summary>The economy hook's name of a <c>CoinType</c> value.</summary>
    public static string CurrencyName(int coinType) => coinType == 0 ? Diamonds : Emeralds;

    public void LevelWin(int levelNumber, int difficulty) => Drop(nameof(LevelWin), new()
    {
        ["Difficulty"] = DifficultyLevel(difficulty),
        ["Level"] = levelNumber,
    });

    public void LevelLose(int levelNumber, int difficulty) => Drop(nameof(LevelLose), new()
    {
        ["Difficulty"] = DifficultyLevel(difficulty),
        ["Level"] = levelNumber,
    });

    /// <summary>Builds no parameters: only the difficulty's text is formed.</summary>
    public void NightStarted(int levelNumber, int difficulty) => _ = DifficultyLevel(difficulty);

    public void ForgeUpgrade(int currentLevel, int difficulty, int forgeNewLevel)
    {
        var parameters = LevelAndDifficulty(currentLevel, difficulty);
        parameters["NewForgeLevel"] = forgeNewLevel;
        Drop(nameof(ForgeUpgrade), parameters);
    }

    /// <summary>A placement confirmed without wall pieces.</summary>
    public void NewBuild(int currentLevel, int difficulty, string buildingName) =>
        Drop(nameof(NewBuild), LevelAndDifficulty(currentLevel, difficulty));

    /// <summary>A placement confirmed with <paramref name="count"/> wall pieces added by dragging.</summary>
    public void NewProtectionBuild(int currentLevel, int difficulty, string buidName, int count)
    {
        var parameters = LevelAndDifficulty(currentLevel, difficulty);
        parameters["Count"] = count;
        Drop(nameof(NewProtectionBuild), parameters);
    }

    /// <summary>A building gone: <paramref name="DestroyType"/> tells by whom (" fromEnmy", " Player build mode").</summary>
    public void BuildingDestroyed(int currentLevel, int difficulty, string buildingName, string DestroyType)
    {
        var parameters = LevelAndDifficulty(currentLevel, difficulty);
        parameters["Type"] = DestroyType;
        Drop(nameof(BuildingDestroyed), parameters);
    }

    public void BoosterBuy(int currentLevel, int difficulty, string boostername) =>
        Drop(nameof(BoosterBuy), LevelAndDifficulty(currentLevel, difficulty));

    public void BoosterUsage(int currentLevel, int difficulty, string boostername) =>
        Drop(nameof(BoosterUsage), LevelAndDifficulty(currentLevel, difficulty));

    public void MonsterKill(int currentLevel, int difficulty, string monsterName) =>
        Drop(nameof(MonsterKill), LevelAndDifficulty(currentLevel, difficulty));

    public void NewGameStart() => Drop(nameof(NewGameStart), new() { ["Difficulty"] = CurrentDifficulity });

    public void SetDifficulityLevel(int inp_level) => CurrentDifficulity = DifficultyNames[inp_level];

    public void OPEN_UI(string UI_NAME)
    {
    }

    public void NewDiamonds(string incomeType, int incomeCount)
    {
    }

    public void NewEmeralds(string incomeType, int incomeCount)
    {
    }

    /// <summary>
    /// The economy hook: a flow of <paramref name="amount"/> of a currency (<see cref="Diamonds"/> or
    /// <see cref="Emeralds"/>), <paramref name="plus"/> 1 for income and 0 for spending. It reports nothing.
    /// </summary>
    public void EcEvent(int plus, string currency, float amount, string itemType, string itemId)
    {
    }

    /// <summary>Reads the local and the universal hour, two seconds after the start, and keeps neither.</summary>
    public void CallStartTime()
    {
        _ = Host.LocalNow.Hour;
        _ = Host.UniversalNow.Hour;
    }

    protected override void OnCreated() => rk = this;

    // The first run marks the player as known and stores no active day.
    protected override void OnStart()
    {
        if (Preferences.Has(OldUserKey))
        {
            var today = Host.LocalNow.DayOfYear;
            if (Preferences.GetInt(LastActiveDayKey) != today)
                Preferences.SetInt(LastActiveDayKey, today);
        }
        else
        {
            Preferences.SetInt(OldUserKey, ReturningPlayer);
        }

        CallAfter(StartTimeDelaySeconds, CallStartTime);
    }

    private static string DifficultyLevel(int difficulty) => LevelPrefix + DifficultyNames[difficulty];

    private static Dictionary<string, object> LevelAndDifficulty(int currentLevel, int difficulty) => new()
    {
        ["Level"] = currentLevel,
        ["Difficulty"] = DifficultyLevel(difficulty),
    };

    private static void Drop(string eventName, Dictionary<string, object> parameters) => Dropped?.Invoke(eventName, parameters);
}
