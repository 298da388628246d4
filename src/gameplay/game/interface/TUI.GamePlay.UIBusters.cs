using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    public static partial class GamePlay
    {
        /// <summary>The booster bar (UIBusters: interface boosters): a button for each booster, built on first use.</summary>
        public static partial class UIBusters
        {
            private const int BoosterKinds = 5;

            private static TList<BusterButton>? _busterButtons;

            /// <summary>The bar's buttons; none until the bar is built.</summary>
            public static TList<BusterButton>? busterButtons => _busterButtons;

            /// <summary>Forgets the buttons and clears the bar; it is built again on its next refresh.</summary>
            public static void Reset()
            {
                _busterButtons = null;
                Comand.ClearChilds(Get(LincType.LeftBustet_Content));
            }

            /// <summary>Refreshes every button, building the bar first when there is none.</summary>
            public static void Update()
            {
                if (_busterButtons is null)
                    UIBustersLoad();
                for (var i = 0; i < _busterButtons!.Count; i++)
                    _busterButtons[i].ManuralUpdate();
            }

            /// <summary>Builds one button for each booster, in the order of their values.</summary>
            public static void UIBustersLoad()
            {
                var content = Get(LincType.LeftBustet_Content);
                Comand.ClearChilds(content);
                _busterButtons = new();
                for (var kind = 0; kind < BoosterKinds; kind++)
                {
                    var copy = TData.Buster.Resurses.GamePlayBusterButton!.Instantiate(content);
                    copy.Transform.LocalScale = Vector3.One;
                    var button = copy.Add(new BusterButton());
                    _busterButtons.Add(button);
                    button.SetupBuster((Buster_Tuyp)kind);
                }
            }

            /// <summary>Fills the panel that asks where a booster should act.</summary>
            public static void SetPause(Buster_Tuyp Boster)
            {
                try
                {
                    var (title, text) = PauseTexts(Boster);
                    var isRussian = ZL.CurrentLanguage == (int)language.Russian;
                    Get(LincType.Event_Boster_Pouse_Title).Object.Require<Text>().Value = isRussian ? title.Russian : title.English;
                    Get(LincType.Event_Boster_Pouse_Text).Object.Require<Text>().Value = isRussian ? text.Russian : text.English;
                    Get(LincType.Event_Boster_Pouse_image).Object.Require<Image>().Sprite = TData.Buster.Resurses.Images[(int)Boster];
                }
                catch (Exception failure)
                {
                    Log.Error(failure.Message);
                }
            }

            // Only these two ask for a place; any other booster is a caller's mistake, reported like any failure here.
            // The Russian titles are the store's names: an English word has no place on a Russian screen.
            private static ((string Russian, string English) Title, (string Russian, string English) Text) PauseTexts(Buster_Tuyp Boster) =>
                Boster switch
                {
                    Buster_Tuyp.thunder => (("Молния", "Thunder"),
                        ("Укажите, куда должна ударить молния.", "Indicate where the lightning should strike.")),
                    Buster_Tuyp.laserWall => (("Лазерная стена", "laser wall"),
                        ("Настройте лазерную стену где вам удобно.", "Customize the laser wall to your liking.")),
                    _ => throw new ArgumentOutOfRangeException(nameof(Boster), Boster, "Only the lightning and the laser wall ask for a place."),
                };
        }
    }
}
