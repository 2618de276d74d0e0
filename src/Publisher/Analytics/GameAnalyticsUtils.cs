/*
 * Sends progression and design events to the GameAnalytics client. Both public methods drop an
 * event without a name, convert the string fields to the client's object dictionary and go through
 * Send, which logs an exception instead of passing it to the game.
 */
using System.Runtime.CompilerServices;

namespace QuorinSDK;

public static class GameAnalyticsUtils
{
    public static void LogProgression(
        GaProgressionStatus status,
        string? progression01,
        string? progression02 = null,
        string? progression03 = null,
        int? score = null,
        IReadOnlyDictionary<string, string?>? stringFields = null)
    {
        if (string.IsNullOrEmpty(progression01))
            return;

        var fields = StringFieldsToObjectDict(stringFields);
        Send(client =>
        {
            // The deepest filled part decides how many are sent. With "5", null and "x" the parts
            // are "5", "" and "x", so that "x" stays third; with "5" and "w0" there are two. A
            // lone first part goes out without score or fields.
            if (!string.IsNullOrEmpty(progression03))
                client.AddProgressionEvent(ToGa(status), [progression01, progression02 ?? "", progression03], score, fields);
            else if (!string.IsNullOrEmpty(progression02))
                client.AddProgressionEvent(ToGa(status), [progression01, progression02], score, fields);
            else
                client.AddProgressionEvent(ToGa(status), [progression01], score: null, fields: null);
        });
    }

    public static void LogDesign(string? eventPath, float value, IReadOnlyDictionary<string, string?>? stringFields = null)
    {
        if (!string.IsNullOrEmpty(eventPath))
            Send(client => client.AddDesignEvent(eventPath, value, StringFieldsToObjectDict(stringFields)));
    }

    /// <summary>
    /// Runs inside the callback given to Send, so the exception for an undefined status ends as a
    /// logged warning.
    /// </summary>
    private static ProgressionStatus ToGa(GaProgressionStatus status) => status switch
    {
        GaProgressionStatus.Start => ProgressionStatus.Start,
        GaProgressionStatus.Complete => ProgressionStatus.Complete,
        GaProgressionStatus.Fail => ProgressionStatus.Fail,
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    private static Dictionary<string, object>? StringFieldsToObjectDict(IReadOnlyDictionary<string, string?>? stringFields)
    {
        // Stays null until a value is found, so a missing dictionary, an empty one and one holding
        // only nulls all give null.
        Dictionary<string, object>? fields = null;
        foreach (var (name, value) in stringFields?.AsEnumerable() ?? [])
        {
            if (value is not null)
                (fields ??= [])[name] = value;
        }

        return fields;
    }

    /// <summary>
    /// Leave operation out when calling: it is then filled with the caller's name, such as
    /// LogDesign, for the warning.
    /// </summary>
    private static void Send(Action<IGameAnalyticsClient> send, [CallerMemberName] string operation = "")
    {
        try
        {
            send(ServiceClients.Current.GameAnalytics);
        }
        catch (Exception failure)
        {
            Log.Warning($"[QuorinAnalytics] GameAnalytics {operation} failed: {failure.Message}");
        }
    }
}
