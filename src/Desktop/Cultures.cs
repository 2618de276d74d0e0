using System.Runtime.InteropServices;

namespace Scuffle.Desktop;

internal static class Cultures
{
    private const int OldestIcu = 60;
    private const int NewestIcu = 110;

    /// <summary>
    /// Saved time stamps are in the player's culture, but on a Linux without ICU the first use of any culture aborts the
    /// process. This must run before anything formats or compares text.
    /// </summary>
    public static void FallBackIfMissing()
    {
        if (OperatingSystem.IsLinux() && !HasIcu())
            AppContext.SetSwitch("System.Globalization.Invariant", true);
    }

    private static bool HasIcu() => Enumerable.Range(OldestIcu, NewestIcu - OldestIcu + 1)
        .Any(version => NativeLibrary.TryLoad("libicuuc.so." + version, out _));
}
