using System.Diagnostics.CodeAnalysis;

namespace Kestrum.ObjectCretor;

/// <summary>Particle creator id: an effect id as a stored choice, which plays its effect and reads as its id.</summary>
public struct PCretorID
{
    public string ID;

    public static implicit operator string(PCretorID Me) => Me.ID;

    public readonly SceneObject? PlayParticol(Vector3 pos) => ParticolCretor.PlayParticol(ID, pos);

    /// <summary>The ids of the catalogue in use, in its order, for the design tool to offer.</summary>
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The design tool calls it; the game does not.")]
    private static List<string> GetAllIDs()
    {
        List<string> ids = [];
        foreach (var product in Particolresurses.Item)
            ids.Add(product.Name);
        return ids;
    }
}
