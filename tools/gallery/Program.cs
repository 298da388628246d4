/*
 * Picks the stories the arguments select and renders them. A single story is told in this process;
 * for several, the program starts itself once per story with --story added, and the child then
 * takes the single path. The exit code is 0 when all went well, 1 when a story failed and 2 when
 * the arguments or the selection gave nothing to do.
 */
using System.Diagnostics;

namespace Duskhold.Gallery;

/// <summary>Renders stories to PNG files. The game's state is static, so each story gets a process of its own.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (Options.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        var stories = Story.All().Where(options.Selects).ToList();
        if (stories.Count == 0)
        {
            Console.Error.WriteLine($"No such story. There are: {string.Join(", ", Story.All().Select(static story => story.Name))}");
            return 2;
        }

        Directory.CreateDirectory(options.Folder);
        return (stories is [var only] ? Tell(only, options) : TellApart(stories, arguments)) ? 0 : 1;
    }

    private static bool Tell(Story story, Options options)
    {
        using var studio = new Studio(options);
        try
        {
            story.Tell(studio);
            // Within the try, so that an exception from the log check fails the story just as one
            // from its telling does.
            studio.CheckLog();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{story.Name} failed: {failure}");
            studio.ShowFailure(story.Name);
            return false;
        }
    }

    private static bool TellApart(List<Story> stories, string[] arguments)
    {
        // Raised from several threads at once, hence the interlocked increment below.
        var failures = 0;
        Parallel.ForEach(stories, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, story =>
        {
            // The parent's arguments are repeated so that folder, size and language carry over.
            using var process = Process.Start(Environment.ProcessPath!, [.. arguments, "--story", story.Name]);
            process.WaitForExit();
            if (process.ExitCode != 0)
                Interlocked.Increment(ref failures);
        });
        return failures == 0;
    }
}
