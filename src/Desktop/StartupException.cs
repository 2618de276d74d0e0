namespace Scuffle.Desktop;

internal enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadOption = 2,
}

/// <summary>A reason not to start that the player can mend. It is shown as one line, with no stack trace.</summary>
internal sealed class StartupException(string message, ExitCode code = ExitCode.Failure) : Exception(message)
{
    public ExitCode Code => code;
}
