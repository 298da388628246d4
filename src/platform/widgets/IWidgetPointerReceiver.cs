namespace Duskhold.Platform.Widgets;

public enum WidgetPointerMoment
{
    Down,

    /// <summary>The press that began on the widget ended, wherever.</summary>
    Up,
    Enter,
    Exit,
}

/// <summary>A component that hears what the pointer does to the widget on its object and to the widgets inside it.</summary>
public interface IWidgetPointerReceiver
{
    void OnWidgetPointer(WidgetPointerMoment moment);
}
