using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The intermission: a card with a playing tip that stands in for an ad. It pauses the game while it shows. The short
/// one may be closed at once; the rewarded one earns its reward only when it has run its whole length, and counts
/// down to what it earns. One that has paid diamonds or emeralds then says what it paid and waits to be closed; any
/// other closes, and its reward speaks for itself.
/// </summary>
public sealed class IntermissionCard : Component
{
    /// <summary>How long a rewarded intermission runs before it earns its reward, in seconds of the engine's clock.</summary>
    public const float RewardedSeconds = 5;

    private Action? earned;
    private RewardedFor promise;
    private Action? ended;
    private float secondsLeft;
    private int shownSeconds = -1;

    /// <summary>The card's view; the object it sits on holds the game's pause while active.</summary>
    public View? view;

    /// <summary>Where the tip goes.</summary>
    public Text? tip;

    /// <summary>The seconds a rewarded intermission has still to run; hidden for the short one.</summary>
    public Text? countdown;

    /// <summary>What the next rewarded intermission earns; set with each request for one.</summary>
    public static RewardedFor Promised { get; set; }

    /// <summary>How the countdown reads for each kind of reward, with {0} for the seconds, in both languages; the bare number for a kind without it.</summary>
    public Dictionary<RewardedFor, zuOneWord> countdownWords = [];

    /// <summary>What a paid reward gave, from the diamonds and the emeralds it added, in the player's language.</summary>
    public Func<int, int, string>? gainWords;

    /// <summary>The tips, one chosen at random each time, in the player's language.</summary>
    public List<zuOneWord> tips = [];

    public bool IsOpen => view is { IsVisible: true };

    /// <summary>Shows the card. A rewarded one runs <see cref="RewardedSeconds"/>, then earns and closes.</summary>
    public void Open(bool rewarded, Action? onEarned, Action onEnded)
    {
        (earned, ended, promise) = (rewarded ? onEarned ?? DoNothing : null, onEnded, Promised);
        secondsLeft = RewardedSeconds;
        shownSeconds = -1;
        if (tip is not null && tips.Count > 0)
            tip.Value = tips[RandomGenerator.Int(0, tips.Count)].arrWord[ZL.CurrentLanguage];
        countdown?.Object.SetActive(rewarded);
        ShowCountdown();
        view?.Show();
    }

    /// <summary>Bound to the close button: ends the intermission, before its reward when that is still to come.</summary>
    public void Close()
    {
        earned = null;
        view?.Hide();
        var then = ended;
        ended = null;
        then?.Invoke();
    }

    protected override void OnFrame()
    {
        if (earned is null)
            return;

        secondsLeft -= Time.Delta;
        ShowCountdown();
        if (secondsLeft > 0)
            return;

        var reward = earned;
        earned = null;
        var (diamonds, emeralds) = (TData.Coin0, TData.Coin1);
        reward();
        var (gainedDiamonds, gainedEmeralds) = (TData.Coin0 - diamonds, TData.Coin1 - emeralds);
        if (promise != RewardedFor.Coins || gainWords is null || countdown is null || gainedDiamonds + gainedEmeralds <= 0)
        {
            Close();
            return;
        }

        countdown.Value = gainWords(gainedDiamonds, gainedEmeralds);
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(Math.Max(0, secondsLeft));
        if (countdown is null || seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var number = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        countdown.Value = countdownWords.TryGetValue(promise, out var words)
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, words.arrWord[ZL.CurrentLanguage], number)
            : number;
    }

    private static void DoNothing()
    {
    }
}
