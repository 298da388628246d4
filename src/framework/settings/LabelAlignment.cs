namespace Kestrum;

/// <summary>Where a design tool puts a field's label along its line.</summary>
public enum LabelAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
