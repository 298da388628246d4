using System.Collections.Immutable;

namespace Duskhold.Rig;

/// <summary>Everything a launch finds on its machine: stored values, date, seed, screen and settings.</summary>
public sealed record Profile
{
    public PreferenceSet Stored { get; init; } = new();

    public DateTime Date { get; init; } = new(2027, 3, 10, 14, 30, 0, DateTimeKind.Local);

    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    public ImmutableDictionary<string, string> Settings { get; init; } = [];

    public Profile With(string key, int value) => Storing(new() { Ints = { [key] = value } });

    public Profile With(string key, float value) => Storing(new() { Floats = { [key] = value } });

    public Profile With(string key, string value) => Storing(new() { Strings = { [key] = value } });

    public Profile WithSetting(string name, string value) => this with { Settings = Settings.SetItem(name, value) };

    public Profile DaysLater(double days) => this with { Date = Date.AddDays(days) };

    /// <summary>Plays the story in the whole game, closes the game and returns the profile it leaves behind.</summary>
    public Profile Launch(Action<Game> story) => Isolation.Run(() => new Game(this).Play(story));

    /// <summary>As <see cref="Launch"/>, with an empty scene in place of the game's content.</summary>
    public Profile LaunchBare(Action<Stage> story) => Isolation.Run(() => new Stage(this).Play(story));

    private Profile Storing(PreferenceSet values) => this with { Stored = values.FilledFrom(Stored) };
}
