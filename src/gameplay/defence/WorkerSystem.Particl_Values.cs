namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>A timed particle: in the kind list its template, in the live list its instance, with the seconds it lives.</summary>
    public sealed class Particl_Values
    {
        /// <summary>The kind id.</summary>
        public string ID = "";

        /// <summary>A <see cref="Template"/> in the kind list, the <see cref="SceneObject"/> made from it in the live list.</summary>
        public PlatformObject? pObject;

        /// <summary>Seconds the instance lives, counted down on monster time while it is live.</summary>
        public float Wait_Time;
    }
}
