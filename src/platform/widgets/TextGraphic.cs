namespace Duskhold.Platform.Widgets;

/// <summary>Text in a widget. It wraps at spaces and, when that is not enough, shrinks until it fits.</summary>
public abstract class TextGraphic : Graphic
{
    /// <summary>The distance between lines, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.5f;

    private readonly TextFlow flow = new();
    private bool flowIsStale = true;

    /// <summary>Set by the host before any text is laid out.</summary>
    public static ITextMeasurer Measurer { get; set; } = new EstimatingMeasurer();

    public string Value
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;

            field = value ?? "";
            flowIsStale = true;
            Invalidate();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 20;

    public float MinFontSize { get; set; } = 14;

    /// <summary>False keeps each line whole, so that it can only shrink.</summary>
    public bool Wraps { get; set; } = true;

    public Align AlignX { get; set; } = Align.Center;

    public Align AlignY { get; set; } = Align.Center;

    /// <summary>The colour of an edge around the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>The size the text ended up with in the last layout.</summary>
    public float ShownFontSize { get; private set; }

    /// <summary>False when the last layout found no size, down to the smallest, at which the text stays in its widget.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>The pieces to draw, as of the last layout.</summary>
    public IReadOnlyList<TextRun> Runs => flow.Runs;

    /// <summary>Moves on whenever the runs have changed.</summary>
    public int Version { get; private set; }

    private TextFlow Flow
    {
        get
        {
            if (flowIsStale)
            {
                flow.Clear();
                Read(Value, flow);
                flowIsStale = false;
            }

            return flow;
        }
    }

    internal Vector2 Measure(float widthLimit) => Extent(FontSize, widthLimit);

    internal void FitInto(Rect box)
    {
        var size = FontSize;
        while (!(Fits = FitsAt(size, box.Size)) && size > MinFontSize)
            size = Math.Max(MinFontSize, size - ShrinkStep);

        ShownFontSize = size;
        Flow.Place(box, size, WrapWidth(size, box.Width), AlignX, AlignY);
        Version++;
    }

    private protected abstract void Read(string value, TextFlow into);

    private bool FitsAt(float size, Vector2 box) =>
        Value.Length == 0 || Vector2.LessThanOrEqualAll(Extent(size, box.X), box + new Vector2(Layout.Tolerance));

    private Vector2 Extent(float size, float widthLimit) => Flow.Extent(WrapWidth(size, widthLimit)) * size;

    private float WrapWidth(float size, float width) => Wraps ? (width + Layout.Tolerance / 2) / size : float.PositiveInfinity;

    private void Invalidate() => Object?.Get<Widget>()?.Invalidate();
}
