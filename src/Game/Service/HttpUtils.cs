/*
 * Sends HTTP requests and reports the response text, or the error message, through callbacks. The
 * static methods start Exchange as a routine on one shared instance, whose object outlives scene
 * changes. Exchange starts Transfer, which does the network work as a task, and looks each frame
 * whether it is done before it calls back. One HttpClient serves all requests and is disposed with
 * the instance.
 */
using System.Net.Http.Headers;
using System.Text;

/// <summary>Web requests that never block a frame. Each ends in exactly one of its callbacks, on the main thread.</summary>
public sealed class HttpUtils : Behaviour
{
    private static readonly RunLocal<HttpUtils> instance = new(Create);

    private readonly HttpClient client = new();

    public static HttpUtils Instance => instance.Value;

    public static void SendRequest(
        string method, string url, Action<string>? onSuccess, Action<string>? onFailure, string jsonData = "") =>
        Instance.StartRoutine(Instance.Exchange(() => Request(method, url, jsonData), onSuccess, onFailure));

    /// <summary>Uploads one JPEG picture as a form.</summary>
    public static void SendPostRequest(
        string url, byte[] bytes, string filename, Action<string>? onSuccess, Action<string>? onFailure) =>
        Instance.StartRoutine(Instance.Exchange(() => RequestFromData(url, bytes, filename), Log.Info + onSuccess, onFailure));

    protected override void OnDestroy() => client.Dispose();

    private static HttpUtils Create()
    {
        var holder = new SceneObject("HttpUtils");
        holder.KeepAcrossScenes();
        return holder.Add(new HttpUtils());
    }

    /// <summary>
    /// A null or empty jsonData gives a request without a body; anything else is sent as UTF-8
    /// JSON.
    /// </summary>
    private static HttpRequestMessage Request(string method, string url, string jsonData) => new(new HttpMethod(method), url)
    {
        Content = string.IsNullOrEmpty(jsonData) ? null : Body(Encoding.UTF8.GetBytes(jsonData), "application/json"),
    };

    private static HttpRequestMessage RequestFromData(string url, byte[] bytes, string filename)
    {
        // The same boundary has to appear in the head, the tail and the content type. In the body
        // two more dashes stand before it.
        string boundary = $"----{Time.UtcNow.ToLocalTime().Ticks:x}";
        string head = $"\r\n--{boundary}\r\n"
            + $"Content-Disposition: form-data; name=\"picture\"; filename=\"{Escape(filename)}\"\r\n"
            + "Content-Type: image/jpeg\r\n\r\n";
        // The head ends in a blank line, which parts the headers from the raw picture. The two
        // dashes after the last boundary end the form.
        byte[] body = [.. Encoding.UTF8.GetBytes(head), .. bytes, .. Encoding.ASCII.GetBytes($"\r\n--{boundary}--\r\n")];
        return new HttpRequestMessage(HttpMethod.Post, url) { Content = Body(body, $"multipart/form-data; boundary={boundary}") };
    }

    // As browsers do, so that a name can neither close its quotes nor start a header.
    private static string Escape(string filename) =>
        filename.Replace("\\", "%5C").Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");

    /// <summary>
    /// Parse is needed because the content type may carry a boundary parameter, which the plain
    /// constructor of MediaTypeHeaderValue rejects.
    /// </summary>
    private static ByteArrayContent Body(byte[] bytes, string contentType) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    /// <summary>
    /// Takes a function rather than a finished request, so that an error in building it, such as a
    /// malformed address, is caught in Transfer and reaches onFailure.
    /// </summary>
    private IEnumerable<Wait> Exchange(Func<HttpRequestMessage> build, Action<string>? onSuccess, Action<string>? onFailure)
    {
        var transfer = Transfer(build);
        // Reading Result before the task is complete would block the frame.
        yield return Wait.Until(() => transfer.IsCompleted);
        var (succeeded, text) = transfer.Result;
        (succeeded ? onSuccess : onFailure)?.Invoke(text);
    }

    /// <summary>
    /// Turns every exception into a failed result, so Exchange can read it without a try. A 404,
    /// for example, throws in EnsureSuccessStatusCode and comes back as false with that message.
    /// </summary>
    private async Task<(bool Succeeded, string Text)> Transfer(Func<HttpRequestMessage> build)
    {
        try
        {
            using var request = build();
            // After ConfigureAwait(false) the code may go on in a pool thread, so nothing below
            // may touch scene objects.
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return (true, await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            return (false, failure.Message);
        }
    }
}
