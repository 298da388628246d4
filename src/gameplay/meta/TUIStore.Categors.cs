namespace Duskhold.Gameplay.Meta;

public static partial class TUIStore
{
    /// <summary>A tab of the store (Categors: categories).</summary>
    public abstract class Categors : Component
    {
        private bool _IsShowing;

        /// <summary>The tab is the one on show; showing it fills it first.</summary>
        public bool IsShowing
        {
            get => _IsShowing;
            set
            {
                if (value)
                    Lode();
                _IsShowing = value;
            }
        }

        /// <summary>What the tab's button asks for, with the tab's own type.</summary>
        public abstract Action<CotegoryTyps>? OnCategoryButton { get; set; }

        /// <summary>The tab cannot be opened now.</summary>
        public abstract bool IsColsed { get; }

        public abstract CotegoryTyps CotegoryTyps { get; }

        /// <summary>The tab's entries that are new.</summary>
        public abstract List<StoreItem> NotificationObjects { get; set; }

        /// <summary>Fills the tab.</summary>
        public abstract void Lode();
    }
}
