/*
 * Reads the gallery's command line and decides which stories it selects. Parse takes the folder,
 * then With consumes the rest from the front, calling itself on a changed copy until nothing is
 * left. Arguments that fit no pattern give null, on which Program prints Usage.
 */
namespace Duskhold.Gallery;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string Folder)
{
    public const string Usage = "usage: scripts/gallery DIR [part of a story's name]... [--size 1280x720] [--russian]";

    public (int Width, int Height) Size { get; private init; } = (1280, 720);

    public bool IsRussian { get; private init; }

    /// <summary>Tells the pictures of other sizes and languages apart from the usual ones.</summary>
    public string Suffix => (Size == (1280, 720) ? "" : $"-{Size.Width}x{Size.Height}") + (IsRussian ? "-ru" : "");

    private string[] Filters { get; init; } = [];

    /// <summary>
    /// Set by --story, which Program adds for its child processes. It overrides the filters, since
    /// a child also receives those of its parent.
    /// </summary>
    private string? ExactName { get; init; }

    /// <summary>None when the arguments make no sense.</summary>
    public static Options? Parse(string[] arguments) => arguments is [var folder, .. var rest] ? new Options(folder).With(rest) : null;

    public bool Selects(Story story) => ExactName is not null
        ? story.Name == ExactName
        : Filters.Length == 0 || Array.Exists(Filters, filter => story.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A filter may not be empty or start with a dash, so a mistyped option or a size such as
    /// "1280x" falls through to null instead of becoming a filter.
    /// </summary>
    private Options? With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--russian", .. var rest] => (this with { IsRussian = true }).With(rest),
        ["--story", var name, .. var rest] => (this with { ExactName = name }).With(rest),
        ["--size", var size, .. var rest] when size.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) => (this with { Size = (width, height) }).With(rest),
        [[not '-', ..] filter, .. var rest] => (this with { Filters = [.. Filters, filter] }).With(rest),
        _ => null,
    };
}
