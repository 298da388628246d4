using Kestrum;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    /// <summary>The four pop-ups of play and their queue: queued pop-ups appear one after the other.</summary>
    public static partial class UIEvents
    {
        public const string GameOverEvent = "GameOver";

        private static TList<View>? _Evevents;
        private static TList<Action>? _Evevents_ToShow;

        /// <summary>The after-night reward, the night start, the new store items and the home upgrade, in that order.</summary>
        public static TList<View> Evevents => _Evevents ??= (View[])
        [
            ViewOf(LincType.Event_AfterNight_UIView),
            ViewOf(LincType.Event_NightStart_UIView),
            ViewOf(LincType.New_Objekts_Event_Veuw),
            ViewOf(LincType.Home_Update_event_Veuw),
        ];

        /// <summary>Pop-up actions waiting for a free frame, first in first out.</summary>
        public static TList<Action> Evevents_ToShow
        {
            get => _Evevents_ToShow ??= new();
            set => _Evevents_ToShow = value;
        }

        /// <summary>One of the four pop-ups is on screen or on its way in.</summary>
        public static bool IsAnyShown
        {
            get
            {
                var views = Evevents;
                for (var i = 0; i < views.Count; i++)
                {
                    if (views[i].IsVisible || views[i].IsShowing)
                        return true;
                }

                return false;
            }
        }

        /// <summary>Runs the first queued pop-up, at most one a frame and only while none is on screen.</summary>
        public static void Update()
        {
            if (Evevents_ToShow.IsEnpty() || IsAnyShown)
                return;

            var next = Evevents_ToShow[0];
            try
            {
                next();
            }
            finally
            {
                Evevents_ToShow.RemoveAt(0);
            }
        }

        /// <summary>The home has fallen: the game-over view, and the loss reported to the mobile services.</summary>
        public static void GameOver()
        {
            ViewGraph.Send(GameOverEvent);
            try
            {
                State.TController.MobSystem?.LevelLosed();
            }
            catch (Exception failure)
            {
                Log.Info(failure.ToString());
            }
        }

        /// <summary>Empties a content parent and puts a fresh copy of the template in it.</summary>
        private static SceneObject AddCopy(Template? template, Transform parent) =>
            (template ?? throw new InvalidOperationException("A pop-up's template is missing.")).Instantiate(parent);

        /// <summary>The named part of a fresh copy, or none when the template has no such part.</summary>
        private static Transform? Part(SceneObject copy, string id)
        {
            foreach (var part in copy.Require<RK_Setup_Object>().rK_Setup_s)
            {
                if (part.ID == id)
                    return part.transform;
            }

            return null;
        }
    }
}
