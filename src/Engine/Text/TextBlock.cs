/*
 * Lays out marked-up text in a box and paints it. The constructor measures the characters once,
 * then breaks the lines anew for each smaller size it tries. Widths stay in units of the font size
 * until Size or DrawLines multiplies them by FontSize, so shrinking needs no new measuring.
 */
using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
internal sealed class TextBlock
{
    private const float MeasuringSize = 64;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.3f;

    private readonly string text;
    private readonly Color?[] colors;
    private readonly TextStyle style;
    private readonly List<Range> lines = [];

    /// <summary>The width of the text up to each character, at a font size of 1.</summary>
    private readonly float[] advances;

    public TextBlock(string markup, TextStyle style, Vector2 box, bool wraps)
    {
        (text, colors) = Markup.Parse(markup.TrimEnd('\n'));
        this.style = style;
        advances = Measure(text, style.Outline);
        // Stops below the smallest share even if the text still does not fit: a style size of 100
        // goes 100, 96, 92.16 and ends at about 29.4 at the latest.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            // WidthOf leaves out the outline at both ends, so it comes off here: a box 640 wide at
            // size 64 with an outline of 0.1 leaves 10 - 0.2 = 9.8.
            BreakLines(wraps ? box.X / FontSize - style.Outline * 2 : float.MaxValue);
            if (Vector2.LessThanOrEqualAll(Size, box) || FontSize < style.Size * SmallestShare)
                break;
        }
    }

    public float FontSize { get; }

    /// <summary>From the top of the first capitals to the last baseline.</summary>
    public Vector2 Size =>
        new Vector2(lines.Max(WidthOf) + style.Outline * 2, (lines.Count - 1) * Lettering.LineHeight + Lettering.CapHeight)
        * FontSize;

    /// <summary>The room that accents, descenders, the outline and the drop need round <see cref="Size"/>.</summary>
    public float Margin => FontSize * (0.3f + style.Outline + style.Drop);

    /// <param name="align">Where the shorter lines sit, from 0 at the left to 1 at the right.</param>
    public Raster Paint(float density, float align) => Raster.Paint(Size + new Vector2(Margin * 2), density, trim: true, canvas =>
    {
        using var font = Lettering.Font(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the letter's edge, so only half of it shows outside; hence twice
        // the outline.
        paint.StrokeWidth = style.Outline * FontSize * 2;
        if (style.Outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // Painted from back to front: the dropped copy, the outline, then the letters, so no
            // outline covers a neighbouring letter.
            DrawLines(canvas, font, paint, align, style.Drop * FontSize, style.OutlineColor);
            DrawLines(canvas, font, paint, align, 0, style.OutlineColor);
            paint.Style = SKPaintStyle.Fill;
        }

        DrawLines(canvas, font, paint, align, 0, null);
    });

    // An outline eats into the gap between two words, so a space grows with it.
    private static float[] Measure(string text, float outline)
    {
        using var font = Lettering.Font(MeasuringSize);
        // One entry more than there are characters, so that a range's width is the difference of
        // two entries, even at the end of the text.
        var advances = new float[text.Length + 1];
        for (int i = 0; i < text.Length; i++)
            advances[i + 1] = advances[i] + font.MeasureText(text.AsSpan(i, 1)) / MeasuringSize + (text[i] == ' ' ? outline : 0);
        return advances;
    }

    private float WidthOf(Range line) => advances[line.End.Value] - advances[line.Start.Value];

    /// <summary>
    /// Breaks at the last space that still fitted. With room for five equal characters, "aa bb cc"
    /// is too wide at its end and splits at the second space into "aa bb" and "cc". A single word
    /// that is too wide stays whole, and empty text still gives one empty line, which the calls to
    /// Max need.
    /// </summary>
    private void BreakLines(float width)
    {
        lines.Clear();
        for (int i = 0, start = 0, space = -1; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n'))
                continue;

            if (WidthOf(start..i) > width && space > start)
            {
                lines.Add(start..space);
                start = space + 1;
            }

            space = i;
            if (i == text.Length || text[i] == '\n')
            {
                lines.Add(start..i);
                start = i + 1;
            }
        }
    }

    private void DrawLines(SKCanvas canvas, SKFont font, SKPaint paint, float align, float drop, Color? only)
    {
        float widest = lines.Max(WidthOf);
        float baseline = Margin + Lettering.CapHeight * FontSize + drop;
        foreach (var line in lines)
        {
            float left = Margin + (style.Outline + (widest - WidthOf(line)) * align) * FontSize;
            for (int start = line.Start.Value, end = start; start < line.End.Value; start = end)
            {
                // A run takes at least one character and ends after a space or before a new
                // colour. The next word then starts at its measured place, which includes the
                // outline's extra room.
                end++;
                while (end < line.End.Value && colors[end] == colors[start] && text[end - 1] != ' ')
                    end++;
                paint.Color = Painter.ToSkia(only ?? colors[start] ?? style.Color);
                float x = left + WidthOf(line.Start..start) * FontSize;
                canvas.DrawText(text[start..end], x, baseline, SKTextAlign.Left, font, paint);
            }

            baseline += Lettering.LineHeight * FontSize;
        }
    }
}
