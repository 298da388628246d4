namespace Duskhold.Gameplay.Game.Interface;

/// <summary>Raises a named event of <see cref="ui_eventer"/> when the button on its object is clicked.</summary>
public sealed class ui_button_eventer : Component
{
    public string EventNameOnClick = "";

    public void Call()
    {
        if (EventNameOnClick.Length > 0)
            ui_eventer.CallEvent(EventNameOnClick);
    }

    protected override void OnCreated() => Get<Button>()?.Clicked.Add(Call);
}
