using Duskhold.Desktop.Windowing;
using SkiaSharp;

namespace Duskhold.Gallery;

/// <summary>Where a story is played and photographed. A story begins with <see cref="Launch"/> or <see cref="Set"/>.</summary>
public sealed partial class Studio(Options options) : IDisposable
{
    private const string LanguageKey = "SetedLanguage";

    private readonly GameWindow window = new(options.Size.Width, options.Size.Height);
    private Stage? stage;

    /// <summary>Starts the whole game, in the size and language that were asked for.</summary>
    public Game Launch(Profile? profile = null)
    {
        var game = new Game(Adapt(profile ?? new()));
        stage = game;
        return game;
    }

    /// <summary>Plays one more frame and saves it as a picture.</summary>
    public void Shot(string name)
    {
        using var picture = Capture();
        Save(picture, name);
    }

    /// <summary>Saves motion as one picture: a grid of frames, some seconds apart, cut down to the middle of the screen.</summary>
    /// <param name="crop">The share of the screen's width and height that is kept.</param>
    public void Strip(string name, int frames = 8, float secondsApart = 0.1f, float crop = 0.4f)
    {
        const int Columns = 4;
        var cell = new SKSizeI(480, 480 * Screen.Height / Screen.Width);
        var kept = SKRect.Create(Screen.Width * (1 - crop) / 2, Screen.Height * (1 - crop) / 2, Screen.Width * crop, Screen.Height * crop);
        using var strip = new SKBitmap(Math.Min(frames, Columns) * cell.Width, (frames + Columns - 1) / Columns * cell.Height);
        using var canvas = new SKCanvas(strip);
        for (var i = 0; i < frames; i++)
        {
            using var picture = Capture();
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(i % Columns * cell.Width, i / Columns * cell.Height, cell.Width - 2, cell.Height - 2);
            canvas.DrawImage(image, kept, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Stage.Seconds(secondsApart - Stage.FrameLength);
        }

        Save(strip, name);
    }

    public void Dispose() => window.Dispose();

    internal void CheckLog() => stage?.CheckLog();

    /// <summary>What was on screen, and in the log, when a story went wrong.</summary>
    internal void ShowFailure(string storyName)
    {
        if (stage is null)
            return;

        foreach (var entry in stage.Logged.Where(static entry => entry.Kind != LogKind.Info).DistinctBy(static entry => entry.Message))
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}");
        Shot($"failed-{storyName}");
    }

    private Stage Stage => stage ?? throw new InvalidOperationException("A story must call Launch or Set first.");

    private Profile Adapt(Profile profile) => (options.IsRussian ? profile.With(LanguageKey, 0) : profile) with { ScreenSize = options.Size };

    private SKBitmap Capture()
    {
        Stage.Draw = window.DrawFrame;
        Stage.Frames();
        Stage.Draw = null;
        return window.ReadPixels();
    }

    private void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(options.Folder, $"{name}{options.Suffix}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }
}
