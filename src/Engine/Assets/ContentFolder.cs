/*
 * Serves content from a directory on disk, where a missing file or folder yields null or nothing
 * rather than an exception.
 */
namespace Scuffle.Engine;

public sealed class ContentFolder(string root) : IContentFiles
{
    /// <summary>The content that the build puts beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string? Read(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? File.ReadAllText(file) : null;

    /// <summary>
    /// Results are relative to the root, not to the folder, so each can go straight to Read.
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        Path.Combine(root, folder) is var directory && Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
