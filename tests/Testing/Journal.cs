using System.Text.Json;

namespace Scuffle.Testing;

/// <summary>Reads back what a run reported to analytics.</summary>
public static class Journal
{
    /// <summary>Each event as "name key=value key=value", in the order sent.</summary>
    /// <param name="service">"firebase", "appsflyer", "gameanalytics" or "facebook"; null for all.</param>
    public static List<string> Events(this HeadlessHost host, string? service = null) =>
    [
        .. from line in File.Exists(PathIn(host)) ? File.ReadAllLines(PathIn(host)) : []
           let entry = JsonElement.Parse(line)
           where service is null || entry.GetProperty("service").GetString() == service
           select entry.GetProperty("event") + string.Concat(
               entry.GetProperty("params").EnumerateObject().Select(parameter => $" {parameter.Name}={parameter.Value}")),
    ];

    public static void ForgetEvents(this HeadlessHost host) => File.Delete(PathIn(host));

    private static string PathIn(HeadlessHost host) => Path.Combine(host.DataFolder, "analytics.jsonl");
}
