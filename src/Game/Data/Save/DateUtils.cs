using System.Globalization;

/// <summary>The clock of every stored stamp: UTC, written and read in the current culture.</summary>
public static class DateUtils
{
    public static DateTime Now => Time.UtcNow;

    public static string NowStamp => Now.ToString(CultureInfo.CurrentCulture);

    /// <summary>Null for a stamp that cannot be read.</summary>
    public static DateTime? Parse(string? stamp) =>
        DateTime.TryParse(stamp, CultureInfo.CurrentCulture, out var time) ? time : null;

    /// <summary>No time at all for a stamp that cannot be read, or that lies ahead because the clock was set back.</summary>
    public static TimeSpan Since(string? stamp) => Parse(stamp) is { } time && time < Now ? Now - time : TimeSpan.Zero;

    public static void SaveCurrentDate()
    {
        var user = DataManager.Save.User;
        user.lastPlayTime = NowStamp;
        user.Save();
    }

    /// <summary>Stamps the day. The very first launch, like an unreadable stamp, does not count as a new one.</summary>
    public static bool IsNewDay()
    {
        var last = Parse(DataManager.Save.User.lastPlayTime);
        if (Now.Date <= last)
            return false;

        SaveCurrentDate();
        return last is not null;
    }
}
