namespace Halvorin.Common;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4a2418), SoftInk = Color.Hex(0x8a5a3c), Cream = Color.Hex(0xfff1d2);
    public static readonly Color Navy = Color.Hex(0x1d3f7a), Teal = Color.Hex(0x21aab0), Coral = Color.Hex(0xe8433f);
    public static readonly Color Gold = Color.Hex(0xffc529), Leaf = Color.Hex(0x3fa637);

    /// <summary>Cash figures.</summary>
    public static readonly Color Coin = Color.Hex(0xffe36b);

    /// <summary>Full bars and dials.</summary>
    public static readonly Color Fresh = Color.Hex(0x5fd13c);

    /// <summary>What a prompt lays over the screen behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x0d1b3a).Faded(0.66f);
}
