namespace Duskhold.Rig;

// Widgets go by their object's name. "Pause/Resume" is the "Resume" somewhere inside "Pause".
#pragma warning disable CA1822 // Stories read better with every gesture on the stage.
public partial class Stage
{
    /// <summary>Long enough for any view to finish coming or going.</summary>
    private const float PatienceSeconds = 1;

    /// <summary>The widget of that name: the frontmost shown one, or else a hidden one.</summary>
    public Widget Find(string name)
    {
        var widgets = Matching(name);
        return widgets.FindLast(IsShown) ?? widgets.FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no widget named \"{name}\".");
    }

    /// <summary>The widget of that name which shows the text, such as the store's "Entry" showing "Wood wall".</summary>
    public Widget Find(string name, string showing) =>
        Matching(name).FindLast(widget => IsShown(widget) && Shows(widget, showing))
            ?? throw new InvalidOperationException($"No shown widget named \"{name}\" shows \"{showing}\".");

    /// <summary>Active, not transparent, and not in a view that is on its way out.</summary>
    public bool IsShown(string name) => IsShown(Find(name));

    /// <summary>The shown texts of the widget and of those inside it, joined by spaces.</summary>
    public string TextOf(string name) => TextWithin(Find(name));

    /// <summary>The shown texts of every shown widget of that name, in the order of the tree.</summary>
    public List<string> TextsOf(string name) => [.. Matching(name).Where(IsShown).Select(TextWithin)];

    /// <summary>Waits for the widget to come within reach, scrolling to it if need be, and clicks it.</summary>
    public void Click(string name) => Click(Reach(name));

    public void Click(Widget widget) => Click(Reach(widget.Name, () => widget));

    /// <summary>Clicks the widget of that name inside the one named <paramref name="within"/> that shows the text.</summary>
    public void Click(string within, string showing, string name) =>
        Click(Reach($"{within}/{name}", () => Find(within, showing).Object.GetAllInChildren<Widget>().Find(widget => widget.Name == name)));

    /// <summary>The screen point at which a press reaches the widget. Fails, saying why, when there is none.</summary>
    public Vector2 Reach(string name) => Reach(name, () => Matching(name) is [] ? null : Find(name));

    /// <summary>Live, not in a hidden view, not fully transparent, and so for every widget it lies in.</summary>
    public static bool IsShown(Widget widget) =>
        widget.IsLive && widget.Get<View>() is not { IsVisible: false } && widget.Get<OpacityGroup>() is not { Opacity: 0 }
        && (widget.Parent is not { } parent || IsShown(parent));

    private static List<Widget> Matching(string name)
    {
        var path = name.Split('/');
        var all = Canvas.All.SelectMany(canvas => canvas.Object.GetAllInChildren<Widget>(includeInactive: true));
        return [.. all.Where(widget => widget.Name == path[^1] && LiesIn(widget.Parent, path.AsSpan(..^1)))];
    }

    private static string TextWithin(Widget widget) =>
        string.Join(' ', widget.Object.GetAllInChildren<TextGraphic>().Where(text => text.Enabled).Select(text => text.Value));

    private static bool Shows(Widget widget, string text) =>
        widget.Object.GetAllInChildren<TextGraphic>().Any(graphic => graphic.Enabled && graphic.Value == text);

    private static bool LiesIn(Widget? widget, ReadOnlySpan<string> path) =>
        path.IsEmpty || (widget is not null && LiesIn(widget.Parent, widget.Name == path[^1] ? path[..^1] : path));

    private static string? ObstacleTo(Widget? widget)
    {
        if (widget is null)
            return "does not exist";
        if (!IsShown(widget))
            return "is hidden";
        if (InterfacePointer.WidgetAt(widget.ScreenRect.Center) is not { } hit)
            return "takes no pointer or is off the screen";

        var control = hit.Object.GetInParent<Control>();
        if (!hit.Transform.IsWithin(widget.Transform) && (control is null || control != widget.Object.GetInParent<Control>()))
            return $"is covered by \"{PathOf(hit)}\"";
        return widget.AcceptsInput ? null : "takes no input";
    }

    private static string PathOf(Widget widget) => widget.Parent is { } parent ? $"{PathOf(parent)}/{widget.Name}" : widget.Name;

    private Vector2 Reach(string name, Func<Widget?> find)
    {
        for (var waited = 0f; ; waited += FrameLength)
        {
            Canvas.LayOutAll();
            var widget = find();
            if (widget is { AcceptsInput: true } && IsShown(widget))
                ScrollTo(widget);
            if (ObstacleTo(widget) is not { } obstacle)
                return widget!.ScreenRect.Center;
            if (waited > PatienceSeconds)
                throw new InvalidOperationException($"The widget \"{name}\" {obstacle}.");
            Frames();
        }
    }

    private void ScrollTo(Widget widget)
    {
        if (widget.Parent?.Object.GetInParent<ScrollView>() is not { } scroll)
            return;

        var window = scroll.Widget.ScreenRect;
        for (var before = Vector2.NaN; widget.ScreenRect.Center is var now && now != before && !window.Contains(now); before = now)
        {
            var isAhead = scroll.Bar.Axis == Axis.Vertical ? now.Y < window.Y : now.X > window.X;
            MoveTo(window.Center);
            TurnWheel(isAhead ? -1 : 1);
            Seconds(0.4f);
        }
    }
}
