using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Interface;

// The entry points that buttons and scene objects bind; nothing else in the game calls them.
public sealed partial class RK_Comands
{
    public void _OnStartNewGame() => TUI.OnStartNewGame();

    public void _OnContiumGamePlay()
    {
        TController.ContinumGamePlay();
        TUI.OnContiumGamePlay();
    }

    /// <summary>A rewarded replay of the day before the lost night.</summary>
    public void _OnRetryGamePlay() => TController.LastDayGamePlay();

    public void _OnExitGameplayButton() => TController.UnLodeToMineMenu();

    /// <summary>Chooses the difficulty.</summary>
    public void _On_Start_ModeChanged(int Mass) => TController._On_Start_ModeChanged(Mass);

    /// <summary>Opens the store on the tab of that value.</summary>
    public void _StoreKategoryButton(int d) => TUIStore.OpenAvto(d);

    public void _StoreClose() => TUIStore.Close();

    public void _CreatUI_Created() => TUI.CreatAcaunt.CreatUI_Created();

    public void _CreatUI_NameWrited(string Name) => TUI.CreatAcaunt.CreatUI_NameWrited(Name);

    /// <summary>Steps the avatar: a positive value forward, any other back.</summary>
    public void _CreatUI_Next_Avatar(int value) => TUI.CreatAcaunt.CreatUI_ChangeImage(value > 0);

    public void _OnValume_Changed_Music(float Value) => RK_Audio_Controller.W?.OnValume_Changed_Music(Value);

    public void _OnValume_Changed_Effect(float Value) => RK_Audio_Controller.W?.OnValume_Changed_Effect(Value);
}
