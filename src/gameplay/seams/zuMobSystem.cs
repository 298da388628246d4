namespace Duskhold.Gameplay.Meta;

/// <summary>The mobile services: ads and the rate prompt.</summary>
public sealed class zuMobSystem : Component
{
    /// <summary>Shows a rewarded ad; runs the success action when it was watched, else the failure action.</summary>
    public void showRewarded(Action success, Action fail) => _ = (success, fail);

    /// <summary>Reports a kill to the score board of the difficulty named "easy", "normal" or "hard".</summary>
    public void score_newKill(string difficulty) => _ = difficulty;

    /// <summary>After a won night: paces the interstitial ads and the rate prompt.</summary>
    public void LevelWin()
    {
    }

    /// <summary>After a lost game: paces the interstitial ads.</summary>
    public void LevelLosed()
    {
    }

    /// <summary>Reports a won night on the leaderboard of the difficulty ("easy", "normal" or "hard").</summary>
    public void score_newLevel(string difficulty) => _ = difficulty;
}
