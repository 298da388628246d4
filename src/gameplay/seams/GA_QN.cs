namespace Duskhold.Gameplay.Meta;

/// <summary>The analytics facade; every game event is reported through <see cref="rk"/>.</summary>
public sealed class GA_QN : Component
{
    /// <summary>The facade, set when the component is created.</summary>
    public static GA_QN? rk;

    /// <summary>The economy hook: income (1) or spending (0) of an amount in a currency.</summary>
    public void EcEvent(int plus, string currency, float amount, string itemType, string itemId) =>
        _ = (plus, currency, amount, itemType, itemId);

    /// <summary>A night scene has loaded.</summary>
    public void NightStarted(int levelNumber, int difficulty) => _ = (levelNumber, difficulty);

    /// <summary>The home was destroyed.</summary>
    public void LevelLose(int levelNumber, int difficulty) => _ = (levelNumber, difficulty);

    /// <summary>A booster was bought.</summary>
    public void BoosterBuy(int currentLevel, int difficulty, string boostername) => _ = (currentLevel, difficulty, boostername);

    /// <summary>A booster was used.</summary>
    public void BoosterUsage(int currentLevel, int difficulty, string boostername) => _ = (currentLevel, difficulty, boostername);
}
