namespace Duskhold.Platform.Views;

/// <summary>How a view's body moves while the view fades in. It leaves the way it came.</summary>
public enum Entrance
{
    Fade,
    Pop,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,
}
