namespace Duskhold.Content.Models;

/// <summary>The models of the monster kinds, by the kinds' ids.</summary>
public static class MonsterModels
{
    /// <summary>In the order of the kinds in the table.</summary>
    public static IReadOnlyList<MonsterModel> All => field ??=
    [
        Mudfoot.Model, Dartling.Model, Nibbler.Model, Thornspitter.Model, Ironhide.Model, Boomcap.Model, Blinkwisp.Model,
        Hillgrim.Model,
    ];

    /// <summary>The model of the kind with the id, or none.</summary>
    public static MonsterModel? Named(string id)
    {
        foreach (var model in All)
        {
            if (model.Name == id)
                return model;
        }

        return null;
    }

    /// <summary>The animated model of the kind with the id, or none.</summary>
    public static Template? Template(string id) => Named(id)?.Template;
}
