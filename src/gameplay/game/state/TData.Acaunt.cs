using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

public static partial class TData
{
    /// <summary>The player's account: whether one was made, its name and its avatar.</summary>
    public static class Acaunt
    {
        private const string IsHaveAcauntKey = "IsHaveAcaunt";
        private const string AcauntNameKey = "AcauntName";
        private const string AvatarIndexKey = "AcauntAvatarIndex";

        private static bool isHaveAcaunt;
        private static string acauntName = "";
        private static Sprite? avatarImage;

        /// <summary>Read once per process; storing it changes what the next launch reads.</summary>
        public static bool IsHaveAcaunt
        {
            get => ReadOnce(IsHaveAcauntKey, ref isHaveAcaunt, Data.Bool);
            set => Data.Bool(IsHaveAcauntKey, value);
        }

        public static string AcauntName
        {
            get => ReadOnce(AcauntNameKey, ref acauntName, Data.String);
            set
            {
                acauntName = value;
                Data.String(AcauntNameKey, value);
            }
        }

        /// <summary>The avatar; one not in the avatar list is refused, logged, and the first avatar shown instead.</summary>
        public static Sprite AvatarImage
        {
            get => avatarImage ??= StoredAvatar();
            set
            {
                var index = Array.IndexOf(Resurses.Avatars, value);
                if (index >= 0)
                {
                    Data.Int(AvatarIndexKey, index);
                    avatarImage = value;
                    return;
                }

                Log.Error($"{value?.Name} is missing in list");
                avatarImage = Resurses.Avatars[0];
            }
        }

        /// <summary>
        /// The avatar at the stored index. A damaged file's index beyond the list is reported and stored back as the
        /// first avatar's, so it is reported once.
        /// </summary>
        private static Sprite StoredAvatar()
        {
            var avatars = Resurses.Avatars;
            var index = Data.Int(AvatarIndexKey);
            if (index >= 0 && index < avatars.Length)
                return avatars[index];

            StoredRanges.Replace(AvatarIndexKey, index, 0);
            return avatars[0];
        }

        /// <summary>The stored index of the avatar in the avatar list.</summary>
        public static int AvatarIndex => Data.Int(AvatarIndexKey);

        /// <summary>The pictures an account may choose from.</summary>
        public static class Resurses
        {
            private static Sprite[]? avatars;

            public static Sprite[] Avatars => avatars ??= Resources.LoadAll<Sprite>("AcauntResurses/Images/");
        }
    }
}
