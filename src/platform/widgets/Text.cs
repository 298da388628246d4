namespace Duskhold.Platform.Widgets;

/// <summary>Text that is shown exactly as given.</summary>
public sealed class Text : TextGraphic
{
    private protected override void Read(string value, TextFlow into) => into.Append(value.AsMemory(), color: null);
}
