namespace Duskhold.Bench;

/// <summary>The widgets a player can see and press now, found without throwing when there are none.</summary>
public static class ShownWidgets
{
    private static readonly List<Widget> Found = [];

    /// <summary>The frontmost shown, usable widget of that name that the pointer reaches at its middle.</summary>
    public static Widget? Named(string name)
    {
        Collect();
        return Found.FindLast(widget => widget.Name == name);
    }

    /// <summary>Every shown widget with a usable control that the pointer reaches at its middle.</summary>
    public static List<Widget> Pressable()
    {
        Collect();
        return Found;
    }

    private static void Collect()
    {
        Canvas.LayOutAll();
        Found.Clear();
        foreach (var canvas in Canvas.All)
        {
            foreach (var widget in canvas.Object.GetAllInChildren<Widget>())
            {
                if (widget.Get<Control>() is { IsUsable: true } && Stage.IsShown(widget) && InterfacePointer.WidgetAt(widget.ScreenRect.Center) is { } hit
                    && (hit == widget || hit.Transform.IsWithin(widget.Transform)))
                    Found.Add(widget);
            }
        }
    }
}
