namespace Kestrum.Behaviours;

/// <summary>The touch moment that fires a <see cref="TouchEvent"/> ("touch mode").</summary>
public enum TuchMode
{
    /// <summary>A touch begins inside a circle.</summary>
    OnTouchDown = 0,

    /// <summary>A touch ends inside a circle.</summary>
    OnTouchUp = 1,

    /// <summary>A button made of the circles: down, drag, up inside, or exit.</summary>
    OnTouchUpAsButton = 2,

    /// <summary>A touch moves or rests inside a circle.</summary>
    OnTouchDrag = 3,

    /// <summary>A touch begins outside every circle.</summary>
    OnInputDown = 4,

    /// <summary>A touch ends outside every circle.</summary>
    OnInputUp = 5,

    /// <summary>A touch moves or rests, anywhere.</summary>
    OnInputDrag = 6,

    /// <summary>Fires nothing.</summary>
    OnTouchCount = 7,

    /// <summary>Fires nothing.</summary>
    OnInputCount = 8,
}
