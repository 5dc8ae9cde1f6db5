/*
 * Gives the other classes here one set of shared colours, read-only and set once, so that a change
 * to one shows wherever it is used. Shade derives the side tone of a slab from its face, which
 * spares each face colour a second entry.
 */
namespace TinCan.Game.Look;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3A2622);
    public static readonly Color Quiet = Color.Hex(0x7A6258);
    public static readonly Color Plate = Color.Hex(0x5A443C);
    public static readonly Color Paper = Color.Hex(0xFFF6E0);
    public static readonly Color Well = Color.Hex(0xEFDDB6);
    public static readonly Color Cream = Color.Hex(0xFFEFC6);
    public static readonly Color Wood = Color.Hex(0x8A5A3B);
    public static readonly Color Go = Color.Hex(0xFFD23F);
    public static readonly Color Coral = Color.Hex(0xF4705F);
    public static readonly Color Danger = Color.Hex(0xC94A3B);
    public static readonly Color Info = Color.Hex(0x6DBBF2);
    public static readonly Color DeepInfo = Color.Hex(0x4290CF);
    public static readonly Color Progress = Color.Hex(0x8BDB5A);
    public static readonly Color Good = Color.Hex(0x3FB27F);
    public static readonly Color DeepGood = Color.Hex(0x2E8F64);
    public static readonly Color Mana = Color.Hex(0x9B7BF0);
    public static readonly Color Locked = Color.Hex(0xB9B2A8);

    /// <summary>What lies between a window and the screen under it.</summary>
    public static readonly Color Dimming = new(0.13f, 0.08f, 0.09f, 0.58f);

    /// <summary>The darker, richer tone of a colour, for the side away from the light.</summary>
    public static Color Shade(Color color) => new(Darken(color.R), Darken(color.G), Darken(color.B), color.A);

    /// <summary>
    /// The share that is kept, 0.88 times the root of the component, falls as the component does: 1
    /// becomes 0.88, but 0.5 becomes about 0.31. Weak components thus lose more than strong ones,
    /// which deepens the hue.
    /// </summary>
    static float Darken(float component) => 0.88f * component * MathF.Sqrt(component);
}
