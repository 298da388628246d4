using Duskhold.Gameplay.Defence;

namespace Duskhold.Players;

/// <summary>
/// Taps for the rocket towers as a person does: only once a tower shows itself loaded and a monster is about, after a
/// moment's reaction, and never faster than a few taps a second.
/// </summary>
internal sealed class Rocketeer
{
    /// <summary>Seconds between seeing a tower loaded and tapping.</summary>
    private const float ReactionSeconds = 0.4f;

    /// <summary>The fewest seconds between two taps.</summary>
    private const float TapGapSeconds = 0.4f;

    private float loadedFor;
    private float sinceTap = TapGapSeconds;

    /// <summary>Called every <paramref name="seconds"/> of the night.</summary>
    public void Watch(Hands hands, float seconds)
    {
        sinceTap += seconds;
        var loaded = Scenes.FindAll<ShotSystem>().Exists(static tower => tower.RedyToShot()) && Scenes.Find<RK_EnemyAI>() is not null;
        loadedFor = loaded ? loadedFor + seconds : 0;
        if (loadedFor < ReactionSeconds || sinceTap < TapGapSeconds)
            return;

        hands.Tap();
        (sinceTap, loadedFor) = (0, 0);
    }
}
