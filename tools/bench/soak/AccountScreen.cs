namespace Duskhold.Bench.Soak;

/// <summary>The account screen of a first launch, or of one whose account was lost: a name is typed, then begin.</summary>
public static class AccountScreen
{
    /// <summary>Makes the account when its screen shows; true when it did.</summary>
    public static bool Pass(Game game)
    {
        if (ShownWidgets.Named("Name") is not { } name)
            return false;

        if (ShownWidgets.Named("Begin") is null)
        {
            game.Click(name.ScreenRect.Center);
            game.Type("Soak");
        }

        if (ShownWidgets.Named("Begin") is { } begin)
            game.Click(begin.ScreenRect.Center);
        game.Seconds(1);
        return true;
    }
}
