namespace Duskhold.Tests.Platform.Widgets;

/// <summary>Unthemed widgets for stories about the widgets themselves.</summary>
internal static class Parts
{
    public static SceneObject Page(params SceneObject[] children) => Box("Page", new()).Holding(children).With(new Canvas());

    public static SceneObject Box(string name, Widget widget) => new SceneObject(name).With(widget);

    public static SceneObject Box(string name, float width, float height) => Box(name, new() { Width = width, Height = height });

    public static SceneObject Pushable(string name, List<string> clicks) =>
        Box(name, 200, 60).With(new Button { Clicked = [() => clicks.Add(name)] });

    /// <summary>Makes every letter half a font size wide.</summary>
    public sealed class EvenLetters : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text) => text.Length / 2f;
    }
}
