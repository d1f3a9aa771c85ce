namespace Wardkeep.Content.Effects;

/// <summary>The colours of light, smoke and magic. They are deep enough to be seen on snow as well as on grass.</summary>
public static class Hues
{
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Flare = Color.Hex(0xFFEE70);
    public static readonly Color Ember = Color.Hex(0xFF6A10);
    public static readonly Color Blood = Color.Hex(0xF0331F);
    public static readonly Color Venom = Color.Hex(0x7FE01C);
    public static readonly Color Swamp = Color.Hex(0x3F8F1A);
    public static readonly Color Life = Color.Hex(0x25E07A);
    public static readonly Color Frost = Color.Hex(0x2FB4FF);
    public static readonly Color Rime = Color.Hex(0x9FE2FF);
    public static readonly Color Storm = Color.Hex(0x3F6CFF);
    public static readonly Color Violet = Color.Hex(0x9B3DFF);
    public static readonly Color Night = Color.Hex(0x351A5E);
    public static readonly Color Magenta = Color.Hex(0xFF2EB8);
    public static readonly Color Wind = Color.Hex(0x2FE6D2);
    public static readonly Color Soot = Color.Hex(0x3D3634, 0.8f);
    public static readonly Color Steam = Color.Hex(0xFFFCF5, 0.8f);
    public static readonly Color Dust = Color.Hex(0xF0DDB8, 0.85f);
    public static readonly Color Rock = Color.Hex(0x7D6B5A);
    public static readonly Color Timber = Color.Hex(0xA9713B);

    /// <summary>The colour half way to white, as at the heart of a light.</summary>
    public static Color Pale(this Color color) => Color.Lerp(color, Color.White, 0.55f);
}
