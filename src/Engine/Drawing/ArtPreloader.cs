using System.Xml;
using System.Xml.Linq;

namespace Scuffle.Engine;

/// <summary>Parses every picture on a thread of its own, so that no screen hitches when it first opens.</summary>
public sealed class ArtPreloader : IDisposable
{
    private readonly Thread thread;
    private volatile bool isStopped;

    /// <param name="first">The folders that the first scene draws from.</param>
    public ArtPreloader(IContentFiles files, params string[] first)
    {
        thread = new Thread(() => PrepareAll(files, first)) { Name = nameof(ArtPreloader), IsBackground = true };
        thread.Start();
    }

    /// <summary>Waits for the picture in hand: the process must not end in the middle of a native call.</summary>
    public void Dispose()
    {
        isStopped = true;
        thread.Join();
    }

    private void PrepareAll(IContentFiles files, string[] first)
    {
        var pictures = first.Append("").SelectMany(files.List).Distinct().Where(file => Path.GetExtension(file) is ".svg");
        foreach (string file in pictures.TakeWhile(_ => !isStopped))
        {
            try
            {
                if (files.Read(file) is { } source)
                    Prepare(file, source);
            }
            catch (Exception failure) when (failure is ContentException or XmlException or IOException)
            {
                // Whoever loads it meets the same failure, and can report it.
            }
        }
    }

    private static void Prepare(string file, string source)
    {
        _ = Artwork.Get(file, source, null).Picture;
        foreach (string part in PartsOf(XElement.Parse(source)))
            _ = Artwork.Get(file, source, part).Picture;
    }

    // A named group that another named group uses, such as a shoe, is only ever drawn as a piece of that one.
    private static IEnumerable<string> PartsOf(XElement picture)
    {
        var groups = picture.Descendants(picture.Name.Namespace + "g").Where(group => group.Attribute("id") is not null).ToList();
        var pieces = groups.Descendants().Attributes("href").Select(link => link.Value.TrimStart('#'));
        return groups.Attributes("id").Select(id => id.Value).Except(pieces);
    }
}
