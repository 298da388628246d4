using System.Runtime.InteropServices;

namespace Duskhold.Platform.Widgets;

/// <summary>
/// A rectangle of the interface. Lengths are canvas units, with y running down. The layout decides the frame; the
/// object's local position, scale and turn about z then move the widget about its centre without disturbing its
/// neighbours, which is how widgets are animated.
/// </summary>
public sealed partial class Widget : Component
{
    private readonly List<Widget> children = [];
    private int childrenVersion;
    private IReadOnlyList<Component>? knownComponents;
    private (Image? Image, TextGraphic? Text, Control? Control, OpacityGroup? Group, View? View) parts;

    /// <summary>The pointer stops here: nothing behind this widget, the world included, is pointed at.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are neither drawn nor pointed at outside the frame.</summary>
    public bool ClipsChildren { get; set; }

    public Widget? Parent => Object?.Transform.Parent?.Object.Get<Widget>();

    /// <summary>Back to front, inactive ones included.</summary>
    public ReadOnlySpan<Widget> Children
    {
        get
        {
            if (childrenVersion != Transform.ChildrenVersion)
                CollectChildren();
            return CollectionsMarshal.AsSpan(children);
        }
    }

    public Image? Image => Parts.Image;

    public TextGraphic? Text => Parts.Text;

    public Control? Control => Parts.Control;

    /// <summary>This widget's own share of the opacity; those of its ancestors multiply with it.</summary>
    public float Opacity => (Parts.Group?.Opacity ?? 1) * (Parts.View?.Opacity ?? 1);

    /// <summary>False inside a view that is not fully shown and inside a group that is not interactable.</summary>
    public bool AcceptsInput => (Parts.View?.TakesInput ?? true) && (Parts.Group?.Interactable ?? true) && (Parent?.AcceptsInput ?? true);

    /// <summary>Takes points from this widget's space, whose origin is its top left corner, to its parent's.</summary>
    public Matrix3x2 LocalToParent
    {
        get
        {
            var (scale, turn) = (Transform.LocalScale.AsVector2(), Transform.LocalRotation);
            var corner = Matrix3x2.CreateTranslation(Frame.Min + Transform.LocalPosition.AsVector2());
            if (scale == Vector2.One && turn.IsIdentity)
                return corner;

            var center = Frame.Size / 2;
            return Matrix3x2.CreateScale(scale, center) * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), center) * corner;
        }
    }

    public Matrix3x2 LocalToCanvas => Parent is { } parent ? LocalToParent * parent.LocalToCanvas : Matrix3x2.Identity;

    /// <summary>Where the widget is on the screen, in pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (size, toCanvas) = (Size, LocalToCanvas);
            var (first, second) = (Canvas.ToScreen(toCanvas.Translation), Canvas.ToScreen(Vector2.Transform(size, toCanvas)));
            return Rect.Between(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    private ref readonly (Image? Image, TextGraphic? Text, Control? Control, OpacityGroup? Group, View? View) Parts
    {
        get
        {
            // An object replaces its list of components whenever one comes or goes.
            if (!ReferenceEquals(knownComponents, Object.Components))
            {
                knownComponents = Object.Components;
                parts = (Get<Image>(), Get<TextGraphic>(), Get<Control>(), Get<OpacityGroup>(), Get<View>());
            }

            return ref parts;
        }
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var toLocal) ? Vector2.Transform(Canvas.FromScreen(screenPoint), toLocal) : default;

    /// <summary>The frontmost widget here or below that stops the pointer at a point of this widget's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!IsLive || Parts.Group is { Opacity: <= 0 })
            return null;

        var inside = new Rect(0, 0, Frame.Width, Frame.Height).Contains(point);
        if (ClipsChildren && !inside)
            return null;

        var below = Children;
        for (var i = below.Length - 1; i >= 0; i--)
        {
            if (below[i].IsLive && Matrix3x2.Invert(below[i].LocalToParent, out var toChild)
                && below[i].HitTest(Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }

        return inside && (BlocksPointer || Control is { IsLive: true }) ? this : null;
    }

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Invalidate();

    private void CollectChildren()
    {
        childrenVersion = Transform.ChildrenVersion;
        children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Get<Widget>() is { } child)
                children.Add(child);
        }

        Invalidate();
    }
}
