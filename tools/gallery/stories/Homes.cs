using Duskhold.Content.Models;

namespace Duskhold.Gallery.Stories;

/// <summary>The home at each of its levels, by day and night, alone and side by side.</summary>
public static class Homes
{
    /// <summary>Cells from one home to the next on a sheet: a square and a little more.</summary>
    private const float Spacing = 20;

    public static void Levels(Studio studio) =>
        studio.Sheet("homes", Spacing, Enumerable.Range(0, Home.ModelledLevels).Select(Labelled));

    /// <summary>Each level alone at about the zoom of play, by day and night.</summary>
    public static void Closeups(Studio studio)
    {
        const float PlayZoom = 11;
        for (var level = 0; level < Home.ModelledLevels; level++)
        {
            var home = studio.Arrange(Spacing, Labelled(level));
            studio.LookAt(Vector3.UnitY * 4, PlayZoom);
            studio.Shot($"home-level-{level}");
            studio.SetNight();
            studio.Shot($"home-level-{level}-night");
            studio.SetNight(false);
            home.DestroyNow();
        }
    }

    private static Template Labelled(int level) => new($"Level {level}", () => Home.Template(level).Instantiate());
}
