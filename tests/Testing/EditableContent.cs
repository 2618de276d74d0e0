namespace Scuffle.Testing;

/// <summary>The shipped content, with a test's own files laid over it.</summary>
public sealed class EditableContent : IContentFiles
{
    private readonly Dictionary<string, string?> changed = [];

    /// <summary>Null is a missing file.</summary>
    public string? this[string path]
    {
        get => Read(path);
        set => changed[path] = value;
    }

    public string? Read(string path) => changed.TryGetValue(path, out string? text) ? text : ContentFolder.Shipped.Read(path);

    public IEnumerable<string> List(string folder) =>
        ContentFolder.Shipped.List(folder)
            .Union(changed.Keys.Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(path => changed.GetValueOrDefault(path, "") is not null)
            .Order(StringComparer.Ordinal);
}
