namespace Scuffle.Desktop;

internal static class Terminal
{
    public static void Warn(string message) => Write(Console.Error, $"{GameWindow.Title}: {message}");

    public static void Unhandled(object failure) => Write(Console.Error, $"Unhandled: {failure}");

    public static void Log(LogLevel level, string message) => Write(Console.Out, $"{level}: {message}");

    private static void Write(TextWriter stream, string line)
    {
        try
        {
            stream.WriteLine(line);
        }
        catch (IOException)
        {
            // The output may be a file on the very disk that has just filled up. The game goes on.
        }
    }
}
