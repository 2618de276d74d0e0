using System.Runtime.InteropServices;

namespace Scuffle.Desktop;

/// <summary>
/// Has the C heap hand large blocks back to the system as soon as they are freed. By default it keeps them for later,
/// and a GL driver that holds textures in main memory then leaves the room of every texture it ever let go.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps a policy of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
