/*
 * Tells apart the looks of a panel, each cached separately by PanelImages.
 */
namespace Duskhold.Desktop.Interface;

internal enum PanelState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
