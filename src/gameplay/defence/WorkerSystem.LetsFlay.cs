namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>A flight request: where it starts, whom it homes in on, and what it does on arrival.</summary>
    public struct LetsFlay
    {
        public Vector3 _StartPosition;

        /// <summary>The target; while its object exists the flight follows it.</summary>
        public Attac_Cordinate? Hells;

        public Vector3 _EndPosition;

        /// <summary>Seconds between arrival and the action.</summary>
        public float WaitBiforAction;

        /// <summary>Seconds between the action and the flight's removal.</summary>
        public float DragDeletTime;

        /// <summary>Growth of the flight fraction per second.</summary>
        public float Speed;

        /// <summary>The flight kind.</summary>
        public string ID;

        /// <summary>Run on arrival.</summary>
        public Action? action;

        /// <summary>The height curve, filled from the kind when the flight starts.</summary>
        public Curve? flayer;
    }
}
