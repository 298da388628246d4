using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    public static partial class GamePlay
    {
        public static partial class UIBusters
        {
            /// <summary>A button of the booster bar: its booster, its stock, and what a press does.</summary>
            public sealed class BusterButton : Component
            {
                /// <summary>Guards the first press ever of each booster's button, across launches.</summary>
                public const string FirstPressGuard = "Boster_Colled";

                public Buster_Tuyp Boster;

                /// <summary>The stock text.</summary>
                public Text? HowMatch;

                private int shownCount = -1;

                /// <summary>Fills the copy's named parts for the booster.</summary>
                public void SetupBuster(Buster_Tuyp boster)
                {
                    Boster = boster;
                    foreach (var part in Require<RK_Setup_Object>().rK_Setup_s)
                    {
                        switch (part.ID)
                        {
                            case "BusterImage":
                                part.transform!.Object.Require<Image>().Sprite = TData.Buster.Resurses.Images[(int)boster];
                                break;
                            case "HowMatch":
                                HowMatch = part.transform!.Object.Require<Text>();
                                break;
                            case "Button":
                                part.transform!.Object.Require<Button>().Clicked.Add(OnButton);
                                break;
                        }
                    }
                }

                /// <summary>The stock, and the button only where the booster can be used now.</summary>
                public void ManuralUpdate()
                {
                    // The text is rebuilt only when the stock moved, so that a frame allocates nothing.
                    var count = tools.Count(Boster);
                    if (count != shownCount && HowMatch is not null)
                        (shownCount, HowMatch.Value) = (count, count + "x");
                    Object.SetActive(tools.CanUes(Boster));
                }

                /// <summary>The first press ever opens the booster's help page; later ones use it.</summary>
                public void OnButton()
                {
                    if (!Comand.IsColled_Player_Prefes(FirstPressGuard + Boster, 0))
                    {
                        OpenHelp(Boster.ToString());
                        return;
                    }

                    if (tools.CanUes(Boster))
                        RK_Boster_System.OnBussterButton(Boster);
                }
            }
        }
    }
}
