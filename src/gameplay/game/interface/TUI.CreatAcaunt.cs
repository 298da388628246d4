using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    /// <summary>The handlers of the account screen (CreatAcaunt: create account).</summary>
    public static class CreatAcaunt
    {
        public static void CreatUI_Created() => TData.Acaunt.IsHaveAcaunt = true;

        public static void CreatUI_NameWrited(string Name) => TData.Acaunt.AcauntName = Name;

        /// <summary>Steps the avatar forward (true) or back, wrapping round at both ends.</summary>
        public static void CreatUI_ChangeImage(bool FrowrdBack)
        {
            var avatars = TData.Acaunt.Resurses.Avatars;
            var index = Array.IndexOf(avatars, TData.Acaunt.AvatarImage) + (FrowrdBack ? 1 : -1);
            if (index >= avatars.Length)
                index = 0;
            else if (index < 0)
                index = avatars.Length - 1;
            TData.Acaunt.AvatarImage = avatars[index];
        }
    }
}
