using Duskhold.Gameplay.Defence;

namespace Duskhold.Content.Templates;

/// <summary>
/// How a building shows the damage it has taken: from sound, through worn and battered, to ruined, as soot and cracks
/// that deepen as its health falls.
/// </summary>
public static class DamageStages
{
    /// <summary>Each stage's lowest and highest health, in percent, both included, and the wear its surfaces show.</summary>
    /// <remarks>Where two stages meet, the later one wins, so a building exactly on a boundary shows the worse one.</remarks>
    public static IReadOnlyList<(Vector2 Health, Material Material)> All { get; } =
    [
        (new(70, 100), Material.Default),
        (new(40, 70), new Material { Wear = 0.3f }),
        (new(15, 40), new Material { Wear = 0.6f }),
        (new(0, 15), new Material { Wear = 1 }),
    ];

    /// <summary>The stages for every mesh of the looks, the hidden ones included, since a look may be shown later.</summary>
    public static RK_HealthSystem.Mesh_Item Of(IEnumerable<SceneObject> looks) => new()
    {
        meshes_ToRedit = [.. looks.SelectMany(static look => look.GetAllInChildren<MeshRenderer>(includeInactive: true))],
        Textur_By_Hp_Protents = [.. All.Select(static stage => new On_Protsent { vector = stage.Health, material = stage.Material })],
    };
}
