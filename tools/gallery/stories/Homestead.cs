using Duskhold.Content;
using Duskhold.Content.Models;

namespace Duskhold.Gallery.Stories;

/// <summary>The models of the homestead, alone and in their meadow.</summary>
public static class Homestead
{
    /// <summary>Half the height of the view in which the whole meadow shows, in cells.</summary>
    private const float OverviewSize = 72;

    private const float CloseSize = 16;

    public static void Meadow(Studio studio)
    {
        studio.Set(withLawn: false);
        SampleMeadow.Build();
        studio.LookAt(SampleMeadow.HomePlace, OverviewSize);
        studio.Shot("meadow-overview");
        studio.LookAt(SampleMeadow.HomePlace, OverviewSize * 1.6f);
        studio.Shot("meadow-far");
        studio.LookAt(SampleMeadow.HomePlace, CloseSize);
        studio.Shot("meadow-close");
        studio.LookAt(new(8, 0, 8), CloseSize * 1.5f);
        studio.Shot("meadow-edge");
        studio.SetNight();
        studio.LookAt(SampleMeadow.HomePlace, CloseSize * 1.5f);
        studio.Shot("meadow-night");
    }

    public static void Models(Studio studio)
    {
        studio.Sheet("models-home", 18, Enumerable.Range(0, Home.ModelledLevels).Select(static level => Home.Template(level)));
        studio.Sheet("models-nature", 7, [.. Trees.All, .. Rocks.All]);
    }
}
