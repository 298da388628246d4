namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>A flight in the air.</summary>
    public sealed class Trail_Shot_Item(string Index, LetsFlay Flayer, Transform _transform, Transform? _Chaild_transform)
    {
        /// <summary>The flight's key.</summary>
        public string Index = Index;

        /// <summary>The flight's own copy of its request, counted down as it goes.</summary>
        public LetsFlay Flayer = Flayer;

        /// <summary>The flight fraction, 0 to 1.</summary>
        public float On_Lerp;

        /// <summary>The flying instance.</summary>
        public Transform _transform = _transform;

        /// <summary>The instance's first child, which the height curve lifts.</summary>
        public Transform? _Chaild_transform = _Chaild_transform;

        public bool action_colled;
    }
}
