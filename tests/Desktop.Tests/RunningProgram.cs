/*
 * Runs the built program as a child process with both output streams captured. Run serves a
 * program that ends by itself; a test that must act meanwhile creates the object, reads error
 * lines, sends a signal and then awaits Ended. Ended returns only what is still unread, so lines
 * taken by NextErrorLine are absent from its Errors.
 */
using System.Diagnostics;

namespace Scuffle.Desktop.Tests;

internal sealed record Outcome(int Code, string Output, string Errors);

/// <summary>The real program in a process of its own, on one of SDL's drivers that need no device.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>
    /// Applies to each wait separately; a program that hangs then fails the test with a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly Process process;

    public RunningProgram(string[] arguments, string videoDriver = "dummy")
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Scuffle.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "absent" },
        })!;
    }

    public static async Task<Outcome> Run(string[] arguments, string videoDriver = "dummy")
    {
        using var program = new RunningProgram(arguments, videoDriver);
        return await program.Ended();
    }

    public Task<string?> NextErrorLine() => process.StandardError.ReadLineAsync().WaitAsync(patience);

    /// <summary>
    /// Waits for the shell that sends the signal, not for the program to react; Ended does that.
    /// </summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public async Task<Outcome> Ended()
    {
        // Both reads start before the wait, because a child that fills a pipe nobody empties would
        // block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(patience);
        return new Outcome(process.ExitCode, await output, await errors);
    }

    public void Dispose()
    {
        // Ends a program that is still running because a check failed half-way; one that has
        // already exited is left as it is.
        process.Kill();
        process.Dispose();
    }
}
