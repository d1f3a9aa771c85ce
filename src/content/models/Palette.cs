/*
 * Holds the fixed paints of the models, each made once from a red, green and blue hex value and
 * shared by whatever names it, so changing one repaints every model that uses it. Colours that
 * vary with a monster's level are not here: those are the dyed paints of MonsterDesign.
 */
namespace Wardkeep.Content.Models;

/// <summary>The paints that all models share, so that the whole diorama looks made by one hand.</summary>
public static class Palette
{
    public static readonly Paint Wood = Paint.Hex(0xA9713B);
    public static readonly Paint LightWood = Paint.Hex(0xD3A263);
    public static readonly Paint DarkWood = Paint.Hex(0x6B4226);
    public static readonly Paint Leather = Paint.Hex(0x84502E);
    public static readonly Paint Rope = Paint.Hex(0xD9C08A);

    public static readonly Paint Stone = Paint.Hex(0xA9A39A);
    public static readonly Paint DarkStone = Paint.Hex(0x77736F);
    public static readonly Paint PaleStone = Paint.Hex(0xDDD6C6);
    /// <summary>
    /// The winter stones lean to blue where the plain ones lean to red: 8D, 9B, B0 rises through
    /// the channels, while A9, A3, 9A falls.
    /// </summary>
    public static readonly Paint WinterStone = Paint.Hex(0x8D9BB0);
    public static readonly Paint DarkWinterStone = Paint.Hex(0x5E6B82);
    public static readonly Paint Obsidian = Paint.Hex(0x352C47);

    public static readonly Paint Iron = Paint.Hex(0x555B68);
    public static readonly Paint Steel = Paint.Hex(0xB4BFCC);
    public static readonly Paint Brass = Paint.Hex(0xCFA144);
    public static readonly Paint Copper = Paint.Hex(0xCB7542);
    public static readonly Paint Gold = Paint.Hex(0xF6C743);

    public static readonly Paint RedCloth = Paint.Hex(0xC93A32);
    public static readonly Paint BlueCloth = Paint.Hex(0x3568B8);
    public static readonly Paint Bone = Paint.Hex(0xF2E8CE);
    /// <summary>
    /// Anatomy.Eyes uses the bright form of this for the glint, and for the eyeball when no other
    /// paint is given.
    /// </summary>
    public static readonly Paint White = Paint.Hex(0xFFFFFF);
    /// <summary>
    /// A very dark violet rather than pure black. Anatomy.Eyes paints the pupils with it.
    /// </summary>
    public static readonly Paint Ink = Paint.Hex(0x1D1724);

    public static readonly Paint Leaf = Paint.Hex(0x58A544);
    public static readonly Paint DarkLeaf = Paint.Hex(0x2F7A3D);
    public static readonly Paint AutumnLeaf = Paint.Hex(0xD99A32);
    public static readonly Paint Moss = Paint.Hex(0x6FAE45);
    public static readonly Paint Snow = Paint.Hex(0xF4FAFF);
    public static readonly Paint Ice = Paint.Hex(0x9ADFF7);

    /// <summary>
    /// These are paints for meshes. Sprays take a Color instead, so the effects name theirs through
    /// Hues.
    /// </summary>
    public static readonly Paint Ember = Paint.Hex(0xFF8A2B);
    public static readonly Paint Flame = Paint.Hex(0xFFD651);
    public static readonly Paint Frost = Paint.Hex(0x57C8FF);
    public static readonly Paint Venom = Paint.Hex(0x8BE83A);
    public static readonly Paint Violet = Paint.Hex(0xA05CF2);
    public static readonly Paint Magenta = Paint.Hex(0xF747C4);
}
