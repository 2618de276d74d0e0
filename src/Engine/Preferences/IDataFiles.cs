namespace Scuffle.Engine;

/// <summary>The few things that the preference store does to its folder, so that a test can fail each of them.</summary>
public interface IDataFiles
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Never overwrites.</summary>
    void Rename(string from, string to);

    /// <summary>Puts one file in the place of another in one step, and keeps the old one under a third name.</summary>
    void Replace(string source, string target, string backup);
}
