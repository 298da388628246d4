namespace Duskhold.Gameplay.Defence;

public sealed partial class RK_HealthSystem
{
    /// <summary>A set of renderers and the material each damage stage gives them.</summary>
    public sealed class Mesh_Item
    {
        /// <summary>The renderers that change with the damage stage.</summary>
        public List<MeshRenderer?> meshes_ToRedit = [];

        /// <summary>The damage stages by health percentage.</summary>
        public List<On_Protsent> Textur_By_Hp_Protents = [];
    }
}
