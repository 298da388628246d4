/*
 * Names the ways a device can be held, Unknown being the default.
 */
namespace Duskhold.Platform.Controls;

public enum DeviceOrientation
{
    Unknown,
    FaceDown,
    FaceUp,
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,
}
