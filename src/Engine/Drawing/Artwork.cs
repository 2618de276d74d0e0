using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Scuffle.Engine;

/// <summary>
/// One SVG picture. It is parsed when first drawn, so a run that draws nothing pays only for its size, and it never
/// changes, so every run in the process shares it.
/// </summary>
internal sealed class Artwork
{
    private static readonly ConcurrentDictionary<(string Source, string? Part), Artwork> known = [];

    private readonly string file;
    private readonly string source;
    private readonly string? part;
    private readonly Lazy<SKPicture> picture;

    private Artwork(string file, string source, string? part)
    {
        (this.file, this.source, this.part) = (file, source, part);
        picture = new Lazy<SKPicture>(Record);
        try
        {
            using var reader = XmlReader.Create(new StringReader(source));
            reader.MoveToContent();
            var box = FourNumbers(reader.GetAttribute("viewBox"));
            ViewBox = new Rect(box.X, box.Y, box.Z, box.W);
            Slice = reader.GetAttribute("data-slice") is { } slice ? FourNumbers(slice) : default;
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            throw new ContentException($"{file}: {failure.Message}", failure);
        }
    }

    /// <summary>In the file's coordinates, y down.</summary>
    public Rect ViewBox { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the rest stretches.</summary>
    public Vector4 Slice { get; }

    /// <summary>Draws the view box with its top left corner at the origin.</summary>
    public SKPicture Picture => picture.Value;

    public static Artwork? Find(string file, string? part) =>
        Assets.Files.Read(file) is { } source && (part is null || source.Contains($"id=\"{part}\"", StringComparison.Ordinal))
            ? Get(file, source, part)
            : null;

    public Artwork Recolored(Color from, Color to) =>
        Get(file, source.Replace(from.ToHex(), to.ToHex(), StringComparison.OrdinalIgnoreCase), part);

    public static Artwork Get(string file, string source, string? part) =>
        known.GetOrAdd((source, part), static (key, file) => new Artwork(file, key.Source, key.Part), file);

    private static Vector4 FourNumbers(string? text)
    {
        var words = (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 4
            ? new Vector4(Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture)))
            : throw new FormatException("viewBox and data-slice take four numbers.");
    }

    private SKPicture Record()
    {
        try
        {
            var root = XElement.Parse(source);
            root.SetAttributeValue("width", ViewBox.Width);
            root.SetAttributeValue("height", ViewBox.Height);
            if (part is not null)
            {
                var svg = root.Name.Namespace;
                var use = new XElement(svg + "use", new XAttribute("href", "#" + part));
                root.ReplaceNodes(new XElement(svg + "defs", root.Elements()), use);
            }

            // The loader owns the picture it made; a recording of that picture lets the parsed document go.
            using var loader = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var drawn = loader.FromSvg(root.ToString()) ?? throw new XmlException("It draws nothing.");
            recorder.BeginRecording(SKRect.Create(ViewBox.Width, ViewBox.Height)).DrawPicture(drawn);
            return recorder.EndRecording();
        }
        catch (XmlException failure)
        {
            throw new ContentException($"{file}: {failure.Message}", failure);
        }
    }
}
