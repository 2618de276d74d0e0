/// <summary>The pieces that every layout is made of. Sizes are in units of the 1080 by 1920 reference.</summary>
public static partial class Theme
{
    public static Color Ink => Color.FromRgb(0x2b1d33);

    /// <summary>White with an ink outline and a drop, for use on colour. It fills its parent until it is placed.</summary>
    public static Label Title(string text, float size, Color? color = null) =>
        new Label(text, new TextStyle(size, color ?? Color.White) { Outline = 0.11f, Drop = 0.07f, OutlineColor = Ink }).Stretched();

    /// <summary>Plain ink that wraps, for use on cream. It fills its parent until it is placed.</summary>
    public static Label Body(string text, float size, Color? color = null) =>
        new Label(text, new TextStyle(size, color ?? Ink)).Stretched().Wrapped();

    /// <summary>A quiet heading on cream.</summary>
    public static Label Caption(string text, float size) => Body(text, size, Swatch.Grey.Lip);
}
