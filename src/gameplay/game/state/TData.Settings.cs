/*
 * Keeps the music and effect volumes in the stored data, each beside a flag that tells a volume
 * never set from one set to 0.
 */
using Kestrum;

namespace Duskhold.Gameplay.Game.State;

public static partial class TData
{
    /// <summary>The two volumes, 0 to 1; each reads 1 until it has been set.</summary>
    public static class Settings
    {
        public static float ValumeMusic
        {
            get => Volume("Seted_Music", "Audio_Music");
            set => SetVolume("Seted_Music", "Audio_Music", value);
        }

        public static float ValumeEffect
        {
            get => Volume("Seted_Effect", "Audio_Effect");
            set => SetVolume("Seted_Effect", "Audio_Effect", value);
        }

        /// <summary>
        /// A read can also write: while the flag is unset it stores full volume and raises the
        /// flag.
        /// </summary>
        private static float Volume(string setKey, string volumeKey)
        {
            const float FullVolume = 1;
            if (Data.Bool(setKey))
                return Data.Float(volumeKey);

            SetVolume(setKey, volumeKey, FullVolume);
            return FullVolume;
        }

        /// <summary>
        /// Stores the value as given, without clamping; without the flag, the next read would
        /// overwrite it with 1.
        /// </summary>
        private static void SetVolume(string setKey, string volumeKey, float value)
        {
            Data.Bool(setKey, true);
            Data.Float(volumeKey, value);
        }

        /// <summary>The audio mixer whose exposed parameters are the two volumes.</summary>
        public static class Resurses
        {
            private static AudioMixer? mixer;

            /// <summary>
            /// Kept once found; a lookup that gives null is repeated on the next read.
            /// </summary>
            public static AudioMixer? audioMixer =>
                mixer ??= Catalogue.Named<AudioMixer>("Audio/", "AudioMixer", "Audio/AudioMixer is missing");
        }
    }
}
