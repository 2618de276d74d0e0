using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <param name="durable">False skips the waits for the disk, where a power cut would not matter.</param>
public sealed class DataFiles(string folder, bool durable = true) : IDataFiles
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: durable);
    }

    public void Rename(string from, string to)
    {
        File.Move(PathOf(from), PathOf(to));
        SyncFolder();
    }

    public void Replace(string source, string target, string backup)
    {
        File.Replace(PathOf(source), PathOf(target), PathOf(backup));
        SyncFolder();
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    // On Unix a rename survives a power cut only once its folder is synced, and .NET will not open a folder.
    private void SyncFolder()
    {
        if (!durable || OperatingSystem.IsWindows() || Open(folder, flags: 0) is not (>= 0 and var descriptor))
            return;

        // Some file systems cannot sync a folder; the rename has happened all the same.
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
