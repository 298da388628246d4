using Duskhold.Content.Models;
using Duskhold.Content.Templates;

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

    /// <summary>The home at three of its levels, and a few buildings, at each stage of damage from sound to ruined.</summary>
    public static void Damage(Studio studio)
    {
        studio.Sheet("homes-damage", Spacing,
            from level in (int[])[0, 3, 6]
            from stage in DamageStages.All
            select Worn(Labelled(level), stage));
        studio.Sheet("buildings-damage", 9,
            from building in (Template[])[Buildings.Template("Crossbow Tower", 1), Buildings.Template("Caanon Tower", 3),
                Buildings.Template("Stone wall", 1), Buildings.Template("Flower", 2)]
            from stage in DamageStages.All
            select Worn(building, stage));
    }

    /// <summary>A model with every surface at the stage, labelled with its range of health.</summary>
    private static Template Worn(Template model, (Vector2 Health, Material Material) stage) =>
        new($"{model.Name} {stage.Health.X}-{stage.Health.Y}%", () =>
        {
            var shown = model.Instantiate();
            foreach (var surface in shown.GetAllInChildren<MeshRenderer>())
                surface.Material = stage.Material;
            return shown;
        });

    private static Template Labelled(int level) => new($"Level {level}", () => Home.Template(level).Instantiate());
}
