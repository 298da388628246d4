using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Templates;

/// <summary>
/// The templates of everything that stands on the grid, one for the day scene and one for the night scene of each
/// item, and the template of the selection cursor; filed in the resources, and handed to the generation table.
/// </summary>
public static class GameTemplates
{
    public const string DayFolder = "Prefabs/Day";
    public const string NightFolder = "Prefabs/Night";
    public const string CursorFolder = "Prefabs";

    private static readonly Dictionary<string, Template> DayTemplates = Made(night: false);
    private static readonly Dictionary<string, Template> NightTemplates = Made(night: true);

    /// <summary>The selection cursor, for the build controller of each play scene.</summary>
    public static Template Cursor { get; } = new("Cursor", CursorTemplate.Build);

    /// <summary>Every item that has templates: the home, the buildings, the trees and the rocks.</summary>
    public static IReadOnlyCollection<string> ItemIds => DayTemplates.Keys;

    /// <summary>Files the item templates under "Prefabs/Day/" and "Prefabs/Night/" by item id, and the cursor as "Prefabs/Cursor".</summary>
    public static void Install()
    {
        foreach (var id in ItemIds)
        {
            Resources.Add(DayFolder, DayTemplates[id]);
            Resources.Add(NightFolder, NightTemplates[id]);
        }

        Resources.Add(CursorFolder, Cursor);
    }

    /// <summary>The object the item is in the day scene, where it is bought, moved and sold.</summary>
    public static Template Day(string id) => DayTemplates[id];

    /// <summary>The object the item is in the night scene, where it fights.</summary>
    public static Template Night(string id) => NightTemplates[id];

    /// <summary>Gives each row the templates of its item.</summary>
    public static List<scitem> Fitted(List<scitem> rows)
    {
        foreach (var row in rows)
            (row.dayPrefab, row.nightPrefab) = (Day(row.name), Night(row.name));
        return rows;
    }

    private static Dictionary<string, Template> Made(bool night) => ItemTemplates.Recipes.ToDictionary(
        static recipe => recipe.Key, recipe => new Template(recipe.Key, () => recipe.Value(night)));
}
