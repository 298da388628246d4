/*
 * Turns the pointer's position, button and wheel into hover, press, drag, release and scrolling on
 * widgets. Notify drives it: it brings the layout up to date, lets Hover record what is under the
 * pointer, then runs Press, Drag or Release, which rely on that record. A press is remembered both
 * as the widget hit and as the control being worked, since the control can change or be dropped
 * while the widget stays until release. Tell passes each moment to the receivers on a widget and
 * its ancestors.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>Finds the widget under the pointer and works the controls with it.</summary>
public static class InterfacePointer
{
    /// <summary>Canvas units a press must travel to scroll, so that a shaky click still clicks.</summary>
    private const float DragThreshold = 10;

    private static Widget? under;
    private static Widget? pressedWidget;
    private static Vector2 pressPoint;

    /// <summary>Also for the whole of a press that began on the interface, wherever it has moved since.</summary>
    public static bool IsOverInterface { get; private set; }

    /// <summary>The usable control under the pointer, if any.</summary>
    public static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    public static bool IsOver(Vector2 screenPoint) =>
        screenPoint == Input.PointerPosition ? IsOverInterface : WidgetAt(screenPoint) is not null;

    /// <summary>The frontmost widget that stops the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Canvas.All[i].Root.HitTest(Canvas.FromScreen(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Notify()
    {
        Canvas.LayOutAll();
        Hover(WidgetAt(Input.PointerPosition));
        // A control that becomes unusable during a press is let go without its Release; the
        // pressed widget still hears Up.
        if (Pressed is { IsUsable: false })
            Pressed = null;

        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld)
            Drag();
        else
            Release();

        if (Input.Wheel != 0 && under?.Object.GetInParent<ScrollView>() is { IsUsable: true } scroll)
            scroll.TurnWheel(Input.Wheel);
    }

    private static void Hover(Widget? widget)
    {
        var left = under;
        under = widget;
        // Release clears the pressed widget only after this, so the call that ends a press still
        // counts as over the interface.
        IsOverInterface = widget is not null || pressedWidget is not null;
        Hovered = widget?.Object.GetInParent<Control>() is { IsUsable: true } control ? control : null;
        if (left == widget)
            return;

        // Ancestors common to both widgets hear neither moment: moving between two buttons in one
        // panel tells the buttons, not the panel.
        Tell(left, WidgetPointerMoment.Exit, unlessAround: widget);
        Tell(widget, WidgetPointerMoment.Enter, unlessAround: left);
    }

    private static void Press()
    {
        (pressedWidget, Pressed, pressPoint) = (under, Hovered, Input.PointerPosition);
        if (TextField.Focused is { } field && field != Pressed && Pressed is not Button)
            TextField.DropFocus();

        Pressed?.Press(Pressed.Widget.ScreenToLocal(pressPoint));
        Tell(pressedWidget, WidgetPointerMoment.Down);
    }

    private static void Drag()
    {
        var hasTravelled = Vector2.Distance(pressPoint, Input.PointerPosition) > DragThreshold * Canvas.PixelsPerUnit;
        if (hasTravelled && Pressed is not { KeepsDrag: true }
            && pressedWidget?.Object.GetInParent<ScrollView>() is { IsUsable: true, Range: > Layout.Tolerance } scroll)
        {
            // Replacing the pressed control keeps a button from clicking on release. Pressing at
            // the starting point makes the first drag cover the distance already travelled.
            Pressed = scroll;
            scroll.Press(scroll.Widget.ScreenToLocal(pressPoint));
        }

        Pressed?.Drag(Pressed.Widget.ScreenToLocal(Input.PointerPosition));
    }

    private static void Release()
    {
        // Both are cleared before the callbacks run, so these find nothing pressed. Without a
        // press both are null and nothing happens.
        var (control, widget) = (Pressed, pressedWidget);
        (Pressed, pressedWidget) = (null, null);
        Tell(widget, WidgetPointerMoment.Up);
        control?.Release(inside: control == Hovered);
    }

    private static void Tell(Widget? widget, WidgetPointerMoment moment, Widget? unlessAround = null)
    {
        for (; widget is not null && !(unlessAround?.Transform.IsWithin(widget.Transform) ?? false); widget = widget.Parent)
        {
            var components = widget.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IWidgetPointerReceiver receiver and Component { IsLive: true })
                    receiver.OnWidgetPointer(moment);
            }
        }
    }
}
