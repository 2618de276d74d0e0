/*
 * Exercises HttpUtils against a plain TCP listener on this machine, so that the tests see each
 * request as it was sent. A test sends a request, calls Serve to take it and reply by hand, and
 * then calls Answer, which steps the host until a callback is heard. The callbacks come from Hear
 * and put their texts into answers. The bad address test goes without Serve, as no connection is
 * made.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scuffle.Game.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url has the real one once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly List<string> answers = [];
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public HttpTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/scores";

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Json_goes_out_as_the_body_and_the_answer_comes_back()
    {
        HttpUtils.SendRequest("PUT", Url, Hear("ok"), Hear("failed"), """{"a":"é"}""");
        var (head, body) = Serve("200 OK");

        Assert.Equal("PUT /scores HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        // Serve reads one character per byte, so the two UTF-8 bytes of "é" arrive as two
        // characters, and the expected text is put through the same decoding.
        Assert.Equal(Encoding.Latin1.GetString("""{"a":"é"}"""u8), body);
        Assert.Equal("ok: hello", Answer());
    }

    [Fact]
    public void An_error_status_is_a_failure_and_an_empty_request_has_no_content_type()
    {
        HttpUtils.SendRequest("GET", Url, Hear("ok"), Hear("failed"));

        Assert.DoesNotContain(Serve("404 Not Found").Head, line => line.StartsWith("Content-"));
        Assert.Matches("^failed: .*404", Answer());
    }

    [Fact]
    public void A_bad_address_is_a_failure_too()
    {
        HttpUtils.SendRequest("GET", "no address", Hear("ok"), Hear("failed"));
        Assert.StartsWith("failed: ", Answer());
    }

    [Fact]
    public void An_upload_carries_its_bytes_and_its_name_cannot_add_a_header()
    {
        HttpUtils.SendPostRequest(Url, [0xff, 0xd8, 0], "a\"\r\nX-Evil: 1.jpg", Hear("ok"), Hear("failed"));
        var (head, body) = Serve("200 OK");

        // The boundary itself begins with four dashes, and the body sets two more before it, as
        // multipart form data requires.
        string boundary = head.Single(line => line.StartsWith("Content-Type: multipart/form-data; boundary=----")).Split('=')[1];
        // The quote and the line break in the name have to arrive as %22 and %0D%0A. Left raw they
        // would end the file name and begin a header line of their own.
        Assert.Equal(
            $"\r\n--{boundary}\r\nContent-Disposition: form-data; name=\"picture\"; filename=\"a%22%0D%0AX-Evil: 1.jpg\"\r\n"
                + $"Content-Type: image/jpeg\r\n\r\n\u00ff\u00d8\0\r\n--{boundary}--\r\n",
            body);
        Assert.Equal("ok: hello", Answer());
    }

    /// <summary>
    /// An answer heard on another thread is recorded as "wrong thread", which fails the comparison
    /// in the test.
    /// </summary>
    private Action<string> Hear(string outcome) =>
        text => answers.Add(Environment.CurrentManagedThreadId == mainThread ? $"{outcome}: {text}" : "wrong thread");

    private string Answer()
    {
        // The transfer takes real time, which stepped frames do not measure.
        SpinWait.SpinUntil(
            () =>
            {
                host.Step();
                return answers.Count > 0;
            },
            TimeSpan.FromMinutes(1));
        // Fails on a second answer as well as on none within the minute.
        return Assert.Single(answers);
    }

    private (List<string> Head, string Body) Serve(string status)
    {
        // AcceptTcpClient would wait without end if no request came, so the wait is limited here
        // first.
        Assert.True(server.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead));
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        // The head ends at the empty line; a closed connection gives null and ends the loop too.
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);

        // Content-Length counts bytes, which equals characters in Latin-1. A request without that
        // header has a body of length 0.
        char[] body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        reader.ReadBlock(body);
        string answer = $"HTTP/1.1 {status}\r\nContent-Length: 5\r\nConnection: close\r\n\r\nhello";
        client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        return (head, new string(body));
    }
}
