public static partial class Utils
{
    /// <summary>"2d 3h", " 5m 3s", "0.5s": every unit below days brings its own leading space.</summary>
    public static string Show(this TimeSpan time)
    {
        // Without this case every part below would be empty for a zero span.
        if (time == TimeSpan.Zero)
            return "0s";

        // Seconds appear only when the hours part is 0: 1 hour, 5 minutes and 3 seconds give " 1h
        // 5m", but 1 day and 5 seconds give "1d 5s".
        return (time.Days > 0 ? $"{time.Days}d" : "")
            + (time.Hours > 0 ? $" {time.Hours}h" : "")
            + (time.Minutes > 0 ? $" {time.Minutes}m" : "")
            + (time.Hours == 0 ? ShowSeconds(time) : "");
    }

    /// <summary>The two largest units: "2d 0h", "4m 0s", "9s".</summary>
    public static string ShowLess(this TimeSpan time, bool isLowcase = true)
    {
        // The first arm that matches wins, so smaller units are cut off, not rounded. Spans below
        // one second, and negative ones, give an empty text.
        string text = time switch
        {
            { Ticks: 0 } => "0s",
            { Days: > 0 } => $"{time.Days}d {time.Hours}h",
            { Hours: > 0 } => $"{time.Hours}h {time.Minutes}m",
            { Minutes: > 0 } => $"{time.Minutes}m {time.Seconds}s",
            { Seconds: > 0 } => $"{time.Seconds}s",
            _ => "",
        };
        return isLowcase ? text : text.ToUpperInvariant();
    }

    /// <summary>A clock without days: "1:02:05", "0:05". Empty below one second.</summary>
    public static string ShowTime(this TimeSpan time) => time switch
    {
        { Ticks: 0 } => "0",
        { Hours: > 0 } => $"{time.Hours}:{time.Minutes:00}:{time.Seconds:00}",
        { Minutes: > 0 } or { Seconds: > 0 } => $"{time.Minutes}:{time.Seconds:00}",
        _ => "",
    };

    private static string ShowSeconds(TimeSpan time)
    {
        // Tenths are cut, not rounded, and shown only when the minutes part is 0: 1.57 seconds
        // give " 1.5s", and 5 minutes 3.4 seconds end in " 3s".
        int tenths = time.Milliseconds / 100;
        return (time.Seconds > 0 ? $" {time.Seconds}" : time.Milliseconds > 0 ? "0" : "")
            + (tenths > 0 && time.Minutes == 0 ? $".{tenths}" : "")
            + (tenths > 0 || time.Seconds > 0 ? "s" : "");
    }
}
