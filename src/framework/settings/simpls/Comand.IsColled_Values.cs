namespace Kestrum.Simpls;

public static partial class Comand
{
    /// <summary>One guard's count: how many calls it has answered false and how many it answers false in all.</summary>
    public sealed class IsColled_Values
    {
        /// <summary>Calls counted so far; never above <see cref="Last"/>.</summary>
        public int First;

        /// <summary>How many calls answer false; at least 1.</summary>
        public int Last;

        /// <summary>An owner was given and alive when the entry was made.</summary>
        public bool IsUsing_ID_owner;

        /// <summary>The owner given when the entry was made.</summary>
        public Component? ID_owner;

        public IsColled_Values()
        {
        }

        public IsColled_Values(int _Firs, int _Last, Component? owner)
        {
            First = _Firs;
            Last = _Last;
            ID_owner = owner;
            IsUsing_ID_owner = IsAlive(owner);
        }
    }
}
