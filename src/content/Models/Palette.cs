/*
 * Holds the shared colours as static readonly fields, set once from six-digit hex values through
 * Colour.Hex. The prop builders import the class with using static, so they write Sand or Rust as
 * bare names, and a new field here joins those names in their scope. None of the fields is
 * computed from another, so their order carries no meaning and one value can be changed alone.
 * Such a change also reaches the shades and blends that the builders derive from the colour with
 * Shaded and Lerp.
 */
namespace Norvik.Content.Models;

/// <summary>The colours that every model is painted from: a dry steppe in late afternoon.</summary>
public static class Palette
{
    // The key colours.
    public static readonly Colour Sand = Colour.Hex(0xD9B779);
    public static readonly Colour DryGrass = Colour.Hex(0xA9A154);
    public static readonly Colour Pine = Colour.Hex(0x3F6B4A);
    public static readonly Colour Rock = Colour.Hex(0x8A8078);
    /// <summary>
    /// Carpentry blends other colours towards this one: House mixes it into roof sheets by up to
    /// 0.6, and Rusted mixes it into the faces it touches by 0.3 to 0.85. Changing it therefore
    /// recolours worn steel, paint and wood, not just the parts painted Rust outright.
    /// </summary>
    public static readonly Colour Rust = Colour.Hex(0xA8502F);
    public static readonly Colour Timber = Colour.Hex(0x8B5E3C);
    public static readonly Colour Steel = Colour.Hex(0x55606B);
    public static readonly Colour Zombie = Colour.Hex(0x7F9C6B);
    public static readonly Colour Sky = Colour.Hex(0x5B9BD5);
    public static readonly Colour Haze = Colour.Hex(0xF2D9B1);
    public static readonly Colour Accent = Colour.Hex(0xFFB547);

    // Earth and stone.
    public static readonly Colour PaleSand = Colour.Hex(0xE8CE98);
    public static readonly Colour Dirt = Colour.Hex(0xA67C52);
    public static readonly Colour DarkDirt = Colour.Hex(0x6E5038);
    public static readonly Colour Clay = Colour.Hex(0xC07F52);
    public static readonly Colour RedRock = Colour.Hex(0xB4653F);
    public static readonly Colour PaleRock = Colour.Hex(0xB0A69A);
    public static readonly Colour DarkRock = Colour.Hex(0x5E5854);
    public static readonly Colour Salt = Colour.Hex(0xF0E6D0);
    public static readonly Colour Asphalt = Colour.Hex(0x57534F);
    public static readonly Colour Concrete = Colour.Hex(0xB5AD9E);
    /// <summary>
    /// Stands for darkness as well as soot. The tent's doorway and the loft behind a torn roof
    /// sheet are painted with it, so a lighter value would make those openings look like solid
    /// surfaces.
    /// </summary>
    public static readonly Colour Coal = Colour.Hex(0x26262B);
    public static readonly Colour Ore = Colour.Hex(0xC8703A);

    // Plants and wood.
    public static readonly Colour Straw = Colour.Hex(0xD8BC62);
    public static readonly Colour Grass = Colour.Hex(0x7F9148);
    public static readonly Colour Leaf = Colour.Hex(0x5C8A48);
    public static readonly Colour Sage = Colour.Hex(0x8C9A6C);
    public static readonly Colour DarkPine = Colour.Hex(0x2F5540);
    public static readonly Colour Bark = Colour.Hex(0x5E4129);
    public static readonly Colour Plank = Colour.Hex(0xB98A56);
    public static readonly Colour CutWood = Colour.Hex(0xE0BC84);
    public static readonly Colour OldWood = Colour.Hex(0x8C7A66);

    // Metals.
    public static readonly Colour Iron = Colour.Hex(0x363C44);
    public static readonly Colour PaleSteel = Colour.Hex(0x9AA5AE);
    public static readonly Colour Brass = Colour.Hex(0xD6A445);
    public static readonly Colour Copper = Colour.Hex(0xC0703C);

    // Paint, cloth and the rest.
    public static readonly Colour Red = Colour.Hex(0xB83A30);
    public static readonly Colour Teal = Colour.Hex(0x2F7470);
    public static readonly Colour Blue = Colour.Hex(0x416C96);
    public static readonly Colour Cream = Colour.Hex(0xEEE2C4);
    public static readonly Colour Canvas = Colour.Hex(0xC9B88F);
    public static readonly Colour Leather = Colour.Hex(0x6B4226);
    public static readonly Colour Rope = Colour.Hex(0xBFA068);
    public static readonly Colour Bone = Colour.Hex(0xE9DFC6);
    public static readonly Colour Skin = Colour.Hex(0xE2A97E);
    public static readonly Colour Blood = Colour.Hex(0x7C1F1C);
    public static readonly Colour Berry = Colour.Hex(0xCF2F48);
    public static readonly Colour Water = Colour.Hex(0x4FA3C7);
    public static readonly Colour Glass = Colour.Hex(0xA9D3DC);
    public static readonly Colour Rubber = Colour.Hex(0x2C2A2A);
    public static readonly Colour Flame = Colour.Hex(0xFF7A26);
    public static readonly Colour Glow = Colour.Hex(0xFFE9A8);

    /// <summary>Marks what can be climbed, and nothing else.</summary>
    public static readonly Colour ClimbPaint = Colour.Hex(0xFFD21F);
}
