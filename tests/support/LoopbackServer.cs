using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using System.Web;

namespace Craterfall.Tests;

/// <summary>A real HTTP server on a free loopback port, which keeps every request it gets. Make it inside the world that uses it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<Request> _requests = [];

    public LoopbackServer(Func<Request, Reply?>? answer = null)
    {
        Answer = answer ?? (_ => new Reply(""));
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>An address where every connection is refused.</summary>
    public static string Nowhere => "http://127.0.0.1:1/";

    public string Url { get; }

    /// <summary>Runs on the server's threads. No reply leaves the client waiting.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public Request[] Requests => [.. _requests];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private static async Task<Request> ReadAsync(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body can be counted and turned back.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadAsync(stream);
            _requests.Enqueue(request);
            if (Answer(request) is not { } reply)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            var extra = reply.Header is null ? "" : reply.Header + "\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n{extra}\r\n"));
            await stream.WriteAsync(reply.Body);
        }
    }

    /// <summary>What a client sent. The target is the path with its query.</summary>
    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        public string Path => Target.Split('?')[0];

        public string Parameters => Method == "GET" ? Target.Split('?', 2).ElementAtOrDefault(1) ?? "" : Body;

        public NameValueCollection Fields => HttpUtility.ParseQueryString(Parameters);
    }

    /// <summary>What to send back, with one optional header line.</summary>
    public sealed record Reply(byte[] Body, int Status = 200, string? Header = null)
    {
        public Reply(string body, int status = 200, string? header = null) : this(Encoding.UTF8.GetBytes(body), status, header)
        {
        }
    }
}
