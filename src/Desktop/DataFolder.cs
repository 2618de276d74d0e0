namespace Scuffle.Desktop;

/// <summary>The player's folder, held by one instance at a time: two would overwrite each other's progress.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";

    private readonly FileStream held;

    private DataFolder(string path)
    {
        Location = Directory.CreateDirectory(path).FullName;
        ProveWritable();
        held = TakeLock();
        Preferences = new PreferenceStore(new DataFiles(Location), Terminal.Warn);
    }

    public string Location { get; }

    public PreferenceStore Preferences { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the data folder '{path}': {failure.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    // The lock file may be left from an earlier run, so opening it does not show that new files can be made.
    private void ProveWritable() =>
        File.Create(Path.Combine(Location, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();

    // The system drops the lock when the process dies, so a crash never locks the player out.
    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another instance is already running with the data folder '{Location}'.");
        }
    }
}
