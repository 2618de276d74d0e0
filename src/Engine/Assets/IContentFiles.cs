namespace Scuffle.Engine;

/// <summary>The game's read-only files. Paths are relative and use "/".</summary>
public interface IContentFiles
{
    /// <summary>Null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>The paths of all files in a folder and below it, in ordinal order.</summary>
    IEnumerable<string> List(string folder);
}
