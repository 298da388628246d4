namespace Duskhold.Gameplay.Game.Interface;

/// <summary>The named parts of a template, so that the game can fill in a fresh copy.</summary>
public sealed class RK_Setup_Object : Component
{
    /// <summary>The named parts, found by their id.</summary>
    public List<RK_Setup_Object_Item> rK_Setup_s = [];

    /// <summary>One named part. The game reads the id and the transform; the rest is for designers.</summary>
    public sealed class RK_Setup_Object_Item
    {
        /// <summary>The part is several transforms, in <see cref="More_transform"/>, rather than one.</summary>
        public bool IsList;

        /// <summary>The part's transform.</summary>
        public Transform? transform;

        public List<Transform> More_transform = [];

        /// <summary>The part carries a designer's callback list.</summary>
        public bool UesEvent;

        /// <summary>A designer's callback list; the game never runs it.</summary>
        public CallbackList N_Event = [];

        public string ID = "Null";
    }
}
