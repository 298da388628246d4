/*
 * Opens the player's preferences, runs the game's host until it returns, and turns either of two
 * failures into a message and an exit code of its own, with 0 for a normal end.
 */
using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop;

internal static class Program
{
    private const int CannotDraw = 1;
    private const int AlreadyRunning = 2;

    private static int Main()
    {
        using var preferences = PreferenceFile.Open(PreferenceFile.UserFolder(GameWindow.Title));
        if (preferences is null)
            return Refuse("Duskhold is already running.", AlreadyRunning);

        try
        {
            // Built inside the try, so a GraphicsException from its constructor is caught too; the
            // host is disposed before the message is shown.
            using var host = new DesktopHost(preferences);
            host.Run();
            return 0;
        }
        catch (GraphicsException trouble)
        {
            return Refuse(trouble.Message, CannotDraw);
        }
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message);

        // Started from a file manager on these systems, the game has no console that anyone would see.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            GameWindow.ShowError(message);
        return exitCode;
    }
}
