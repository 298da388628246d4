/*
 * Turns float colors into Skia's bytes, clamped and rounded: 0.5 gives 127.5 + 0.5 = 128.
 */
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color, float opacity = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * opacity));

    private static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * byte.MaxValue + 0.5f);
}
