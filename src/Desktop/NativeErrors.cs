using System.Runtime.InteropServices;

namespace Scuffle.Desktop;

/// <summary>Stops Linux libraries from handling failures themselves, where SDL reports them and we have a way round.</summary>
internal static unsafe class NativeErrors
{
    /// <summary>Without a sound card ALSA prints eight lines of errors.</summary>
    public static void IgnoreAlsa() => SetHandler("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>With a broken GL driver Xlib ends the process before it can fall back to the CPU.</summary>
    public static void IgnoreX11() => SetHandler("libX11.so.6", "XSetErrorHandler");

    private static void SetHandler(string library, string setter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, setter, out nint set))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
