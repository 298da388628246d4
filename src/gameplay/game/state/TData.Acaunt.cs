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
            get
            {
                if (!Comand.IsColled(IsHaveAcauntKey))
                    isHaveAcaunt = Data.Bool(IsHaveAcauntKey);
                return isHaveAcaunt;
            }
            set => Data.Bool(IsHaveAcauntKey, value);
        }

        public static string AcauntName
        {
            get
            {
                if (!Comand.IsColled(AcauntNameKey))
                    acauntName = Data.String(AcauntNameKey);
                return acauntName;
            }
            set
            {
                acauntName = value;
                Data.String(AcauntNameKey, value);
            }
        }

        /// <summary>The avatar; one not in the avatar list is refused, logged, and the first avatar shown instead.</summary>
        public static Sprite AvatarImage
        {
            get => avatarImage ??= Resurses.Avatars[Data.Int(AvatarIndexKey)];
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
