/// <summary>A colour of the look, with the darker one for its lip.</summary>
public sealed record Swatch(Color Face, Color Lip)
{
    /// <summary>The main action, coins, legendary.</summary>
    public static readonly Swatch Yellow = Of(0xffd23f, 0xe89a1c);

    /// <summary>Confirm, easy, progress.</summary>
    public static readonly Swatch Green = Of(0x6fdc4b, 0x36a23a);

    /// <summary>Allies, rare.</summary>
    public static readonly Swatch Blue = Of(0x3fa9f5, 0x2673c9);

    /// <summary>Enemies, hard, badges.</summary>
    public static readonly Swatch Red = Of(0xf0484e, 0xb3303a);

    /// <summary>Selection, bonus, epic.</summary>
    public static readonly Swatch Purple = Of(0x8a5cf0, 0x5f3bb8);

    /// <summary>Locked, common.</summary>
    public static readonly Swatch Grey = Of(0xb9b2cf, 0x857d9f);

    public static readonly Swatch Cream = Of(0xfffaf0, 0xe6d9c8);

    public static readonly Swatch Dark = Of(0x4a3a8c, 0x352a68);

    private static Swatch Of(int face, int lip) => new(Color.FromRgb(face), Color.FromRgb(lip));
}
