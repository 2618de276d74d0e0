public static partial class Theme
{
    private const float BarRim = 7;

    public static Image Icon(string name, float size) => new Image(Art.Icon(name)).Sized(size);

    /// <summary>A figure at a scale of its drawing, placed and scaled by its feet, with its shadow.</summary>
    public static Widget Figure(string unit, string pose, float scale, out Image body) => new Widget(unit).Scaled(scale).With(
        new Image(Art.Effect("shadow")).Scaled(1.1f),
        Standing(Art.Figure(unit, pose)).Keep(out body));

    /// <summary>A sprite at its native size, placed by its own pivot.</summary>
    public static Image Standing(Sprite sprite) => new Image(sprite).Pivoted(-sprite.Bounds.Min / sprite.Size);

    /// <summary>Stops taps. Its lip and shadow take the lowest 44 units.</summary>
    public static Image Panel(Swatch swatch) => new Image(Skins.Panel(swatch)).Solid();

    public static Image Well(Swatch panel) => new(Skins.Well(panel));

    /// <summary>A tile with a lip, which with its shadow takes the lowest 28 units.</summary>
    public static Image CardFrame(Swatch swatch) => new(Skins.Card(swatch));

    /// <summary>A dark, see-through lozenge behind a number.</summary>
    public static Image Pill(float alpha = 0.55f) => new Image(Skins.Pill).Tinted(Ink.WithAlpha(alpha));

    /// <summary>A faint print of toys, to fill a plain surface.</summary>
    public static TiledImage Pattern(float alpha = 0.08f) =>
        new TiledImage(Art.Texture("Patterns/toys")) { Color = Color.White.WithAlpha(alpha) }.Stretched();

    /// <summary>Dims what is behind it and takes its taps.</summary>
    public static Image Shade(float alpha = 0.78f) => Image.Plain(Ink.WithAlpha(alpha)).Stretched().Solid();

    public static Image Ribbon(string title, Swatch swatch, float width, float height = 200) =>
        new Image(Skins.Ribbon(swatch)).Sized(width, height).With(
            Title(title, height * 0.42f).Stretched(height * 0.55f, 0, height * 0.55f, height * 0.22f));

    /// <summary>A heading on a lozenge, as on the edge of a panel.</summary>
    public static Image Plaque(string title, Swatch swatch, float width, float height = 116) =>
        new Image(Skins.Button(swatch)).Sized(width, height).With(Title(title, height * 0.44f).Stretched(30, 0, 30, height * 0.16f));

    /// <summary>A small tilted tag such as "NEW".</summary>
    public static Image Stamp(string text, Swatch swatch, float width = 130) =>
        new Image(Skins.Card(swatch)).Sized(width, 70).Turned(-12).With(Title(text, 32).Stretched(12, 0, 12, 12));

    /// <summary>A number on a disc.</summary>
    public static Image Badge(Swatch swatch, float size, out Label number) =>
        new Image(Skins.Badge(swatch)).Sized(size).With(Title("", size * 0.55f).Stretched(size * 0.08f).Keep(out number));

    /// <summary>An empty groove for <see cref="BarFill"/>s.</summary>
    public static Image BarTrack() => Pill(1).With(new Image(Skins.Pill).Tinted(Swatch.Dark.Lip).Stretched(BarRim));

    public static Image BarFill(Swatch swatch) => new Image(Skins.Bar(swatch)).Stretched(BarRim);

    public static Image Bar(Swatch swatch, out Image fill) => BarTrack().With(BarFill(swatch).Keep(out fill));
}
