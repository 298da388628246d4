/*
 * Holds the fixed colours that model code shares, set once when the class is first used. A colour
 * passed where a Paint is expected converts to one without glow, so shining parts wrap it in a
 * Paint of their own. ToMesh by default darkens colours near the ground: to 0.66 at height 0,
 * about 0.92 at 0.9 units, and unchanged from 1.8 up.
 */
namespace Duskhold.Content.Models;

/// <summary>The colours models are painted in. The first of each kind is the one the look is built on.</summary>
public static class Palette
{
    public static readonly Color Meadow = Color.Hex(0x8CC152);
    public static readonly Color MeadowDark = Color.Hex(0x7AB648);
    public static readonly Color MeadowLight = Color.Hex(0xA5D46A);
    /// <summary>
    /// The mine's mound takes this shaded by 0.92, so a change here carries over to it.
    /// </summary>
    public static readonly Color Earth = Color.Hex(0xC9A26B);
    public static readonly Color Water = Color.Hex(0x4FB3D9);
    public static readonly Color Timber = Color.Hex(0xA9713F);
    public static readonly Color Stone = Color.Hex(0xA7ADB8);
    /// <summary>
    /// Also colours the mine's trigger and pennant and the rocket tips, so a change reaches well
    /// beyond roofs.
    /// </summary>
    public static readonly Color Roof = Color.Hex(0xD9573F);
    public static readonly Color Crystal = Color.Hex(0x7FE3F0);
    public static readonly Color Lantern = Color.Hex(0xFFC35C);

    public static readonly Color TimberDark = Color.Hex(0x7E5230);
    public static readonly Color TimberLight = Color.Hex(0xC89A62);
    public static readonly Color Plaster = Color.Hex(0xF3E3C3);
    /// <summary>
    /// The portal's nine ring stones alternate Stone with this, five to four, so the two need to
    /// stay distinguishable.
    /// </summary>
    public static readonly Color StoneDark = Color.Hex(0x878D9A);
    public static readonly Color RoofDark = Color.Hex(0xB8432F);
    public static readonly Color Glass = Color.Hex(0x9AD6EE);
    /// <summary>Rocks are warmer than cut stone, so that nature and building read apart.</summary>
    public static readonly Color Rock = Color.Hex(0xB3AEA4);
    public static readonly Color RockDark = Color.Hex(0x958F86);
    public static readonly Color Sand = Color.Hex(0xE3CF98);
    public static readonly Color Cliff = Color.Hex(0xB59A7A);
    public static readonly Color Forest = Color.Hex(0x4F9A45);
    public static readonly Color ForestDark = Color.Hex(0x3C7F3E);
    public static readonly Color Pine = Color.Hex(0x3F8C4C);
    public static readonly Color Leaf = Color.Hex(0x6BB344);
    public static readonly Color LeafLight = Color.Hex(0x9ACD4E);
    public static readonly Color Bark = Color.Hex(0x8A5A36);
    public static readonly Color Birch = Color.Hex(0xF1ECE0);
    public static readonly Color Moss = Color.Hex(0x7DAF45);
    /// <summary>
    /// Also paints the spare rockets' bodies and the stick on the mine's keg.
    /// </summary>
    public static readonly Color Petal = Color.Hex(0xFFF6E3);
    public static readonly Color PetalYellow = Color.Hex(0xFFD54A);
    public static readonly Color PetalPink = Color.Hex(0xF49AC1);
    public static readonly Color PetalBlue = Color.Hex(0x8FA8F5);
}
