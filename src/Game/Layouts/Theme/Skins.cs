/// <summary>The theme's nine-slice sprites. Each is drawn once, in yellow, and takes the colours of any swatch.</summary>
public static class Skins
{
    /// <summary>White, to be tinted.</summary>
    public static Sprite Pill => Art.Texture("Theme/pill");

    /// <summary>The dashed place for a card, 220 by 290.</summary>
    public static Sprite Slot => Art.Texture("Theme/slot");

    public static Sprite Button(Swatch swatch) => Skin("button", swatch);

    public static Sprite Card(Swatch swatch) => Skin("card", swatch);

    public static Sprite Panel(Swatch swatch) => Skin("panel", swatch);

    /// <summary>A hollow in a panel of that swatch.</summary>
    public static Sprite Well(Swatch swatch) => Skin("well", swatch);

    public static Sprite Bar(Swatch swatch) => Skin("bar", swatch);

    public static Sprite Ribbon(Swatch swatch) => Skin("ribbon", swatch);

    public static Sprite Badge(Swatch swatch) => Skin("badge", swatch);

    /// <summary>The frame round a selected card.</summary>
    public static Sprite Outline(Swatch swatch) => Skin("outline", swatch);

    /// <summary>A comic-book star behind a shout.</summary>
    public static Sprite Burst(Swatch swatch) => Skin("burst", swatch);

    /// <summary>A whole card back, 220 by 290.</summary>
    public static Sprite Tier(RelicTier tier) => Art.Texture($"Theme/tiers#{tier}");

    private static Sprite Skin(string name, Swatch swatch) =>
        Art.Texture("Theme/" + name).Recolored(Swatch.Yellow.Face, swatch.Face).Recolored(Swatch.Yellow.Lip, swatch.Lip);
}
