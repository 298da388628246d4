using Duskhold.Gameplay.Game.Interface;

namespace Duskhold.Content.Screens;

/// <summary>Ties the parts of a screen to the game: link types, pause holders and names.</summary>
public static class Wiring
{
    /// <summary>Tags the object so that the game finds it by its link type.</summary>
    public static SceneObject Linked(this SceneObject part, RK_Linc.LincType link) =>
        part.With(new RK_Linc { Links = link });

    /// <summary>Puts the object in a group of the registry.</summary>
    public static SceneObject Grouped(this SceneObject part, RK_Linc.LincTypeList group) =>
        part.With(new RK_Linc { List_Links = group });

    /// <summary>The game stands still while the object is active.</summary>
    public static SceneObject PausesGame(this SceneObject part) => part.With(new RK_Comands { stop_On_Active = true });

    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    /// <summary>Sets the widget's size; none keeps the content's.</summary>
    public static SceneObject Sized(this SceneObject part, float? width, float? height)
    {
        var widget = part.Require<Widget>();
        (widget.Width, widget.Height) = (width, height);
        return part;
    }

    public static SceneObject Placed(this SceneObject part, Align x, Align y, Insets margin = default)
    {
        var widget = part.Require<Widget>();
        (widget.AlignX, widget.AlignY, widget.Margin) = (x, y, margin);
        return part;
    }

    /// <summary>Places the widget over its parent's layout, taking no room in the line of its siblings.</summary>
    public static SceneObject Floating(this SceneObject part, Align x, Align y, Insets margin = default)
    {
        part.Placed(x, y, margin).Require<Widget>().Floats = true;
        return part;
    }
}
