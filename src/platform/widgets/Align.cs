namespace Duskhold.Platform.Widgets;

/// <summary>Where something is anchored along one axis of the room it is given. Start is the left or the top.</summary>
public enum Align
{
    /// <summary>Takes all the room; what has a fixed size is centred in it.</summary>
    Fill,
    Start,
    Center,
    End,
}

/// <summary>The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class Alignment
{
    /// <summary>The part of the spare room that goes before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
