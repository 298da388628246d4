namespace Kestrum;

/// <summary>How a design tool shows the label of a sound-clip field: hidden, replaced, aligned, bold, under a line.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = true, AllowMultiple = true)]
public sealed class ClipPlayerAttribute : InspectorAttribute
{
    /// <summary>Shows the field without its label.</summary>
    public bool Hidelabel;

    /// <summary>The label shown in place of the field's name; none keeps the name.</summary>
    public string? Costumelabel;

    public LabelAlignment TextAlignment;

    public bool HorizontalLine;

    public bool BoldLabel;

    public ClipPlayerAttribute()
    {
    }

    // The parameters run in another order than the fields; each goes to the field of its name.
    public ClipPlayerAttribute(
        bool Hidelabel = false,
        string? Costumelabel = null,
        LabelAlignment TextAlignment = LabelAlignment.Left,
        bool BoldLabel = false,
        bool HorizontalLine = false)
    {
        this.Hidelabel = Hidelabel;
        this.Costumelabel = Costumelabel;
        this.TextAlignment = TextAlignment;
        this.BoldLabel = BoldLabel;
        this.HorizontalLine = HorizontalLine;
    }
}
