/*
 * Runs an HTTP request or a local file read on the thread pool and reports the outcome through the
 * operation it extends. A factory method builds the request, SetHeader adds to it, and Send starts
 * RunAsync, which picks ExchangeAsync for web addresses and LocalPath for the rest. Exceptions
 * there become an error outcome, which Engine.Post hands over together with completion. One
 * cancellation source, created per run, does all the timing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>
/// One HTTP exchange, or the reading of a local file. Whatever goes wrong, a malformed address included,
/// it ends in a later frame with an error text and never throws.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    public const string FormType = "application/x-www-form-urlencoded";

    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// The client's own timeout is off because it would be shared by all requests and could cut off
    /// one whose timeout is longer.
    /// </summary>
    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    private readonly HttpMethod _method;
    private readonly byte[]? _body;
    private readonly Dictionary<string, string> _requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);

    private WebRequest(HttpMethod method, string? url, byte[]? body) => (_method, this.url, _body) = (method, url ?? "", body);

    /// <summary>What new requests begin with.</summary>
    public static TimeSpan defaultTimeout { get; set; } = TimeSpan.FromSeconds(20);

    public string url { get; }

    /// <summary>The longest silence that the request sits through; a slow download may take longer in all.</summary>
    public TimeSpan timeout { get; set; } = defaultTimeout;

    public WebResult result { get; private set; }

    /// <summary>None unless the request has failed.</summary>
    public string? error { get; private set; }

    /// <summary>
    /// Set as soon as the headers arrive, before completion. It stays 0 for local files and when no
    /// answer came, and may read 200 beside a ConnectionError if the body then stalled.
    /// </summary>
    public int responseCode { get; private set; }
    public byte[] bytes { get; private set; } = [];
    public string text => TextAsset.Decode(bytes);

    /// <summary>Also takes a full local path or a file address.</summary>
    public static WebRequest Get(string? url) => new(HttpMethod.Get, url, null);

    public static WebRequest Post(string? url, byte[] body, string contentType) =>
        new WebRequest(HttpMethod.Post, url, body).SetHeader("Content-Type", contentType);

    public static WebRequest PostForm(string? url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Encoding keeps separators inside a value from splitting it: the key "a b" with the value
        // "c&d" becomes a+b=c%26d.
        var pairs = fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}");
        return Post(url, Encoding.UTF8.GetBytes(string.Join('&', pairs)), FormType);
    }

    public static bool TryParseWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Call it before Send, whose background task reads these headers. Names ignore case, so
    /// setting "content-type" after Post replaces the type given there.
    /// </summary>
    public WebRequest SetHeader(string name, string value)
    {
        _requestHeaders[name] = value;
        return this;
    }

    public string? GetResponseHeader(string name) => isDone ? _responseHeaders.GetValueOrDefault(name) : null;

    /// <summary>Starts the request; yield the result to wait for it.</summary>
    public WebRequest Send()
    {
        _ = Task.Run(RunAsync);
        return this;
    }

    private async Task RunAsync()
    {
        (WebResult Result, string? Error, byte[] Body) outcome;
        try
        {
            // The clock starts here, so connecting and waiting for the headers share one timeout.
            // Being inside the try, a timeout value that the constructor rejects also ends as an
            // error outcome.
            using var silence = new CancellationTokenSource(timeout);
            outcome = TryParseWebAddress(url, out var address)
                ? await ExchangeAsync(address, silence)
                : (WebResult.Success, null, await RegularFile.ReadAllBytesAsync(LocalPath(), silence.Token));
        }
        catch (Exception exception)
        {
            outcome = (WebResult.ConnectionError, exception is OperationCanceledException ? "Request timeout" : exception.Message, []);
        }

        Engine.Post(() =>
        {
            (result, error, bytes) = outcome;
            Complete();
        });
    }

    /// <summary>
    /// Anything that is not http or https lands here, so this is also where bad addresses are
    /// caught. A null address, stored as "", a relative path or a POST to a file throws, and
    /// RunAsync turns that into the error text.
    /// </summary>
    private string LocalPath()
    {
        var path = url.StartsWith("file:", StringComparison.OrdinalIgnoreCase) ? new Uri(url).LocalPath : url;
        return _method == HttpMethod.Get && Path.IsPathFullyQualified(path) ? path : throw new UriFormatException("Malformed URL");
    }

    private async Task<(WebResult, string?, byte[])> ExchangeAsync(Uri address, CancellationTokenSource silence)
    {
        using var request = new HttpRequestMessage(_method, address) { Content = _body is null ? null : new ByteArrayContent(_body) };
        foreach (var (name, value) in _requestHeaders)
        {
            // The request's header collection refuses content headers such as Content-Type, which
            // must go on the content; a request without a body gets an empty one to carry them.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
        }

        // Returning at the headers leaves the body to ReadBodyAsync. Otherwise the whole download
        // would have to finish within the first timeout, and no progress could be seen.
        using var response = await s_client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        responseCode = (int)response.StatusCode;
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
        {
            _responseHeaders[name] = values.ToString();
        }

        var body = await ReadBodyAsync(response.Content, silence);
        // An error status still delivers the body, so a server's explanation can be read from
        // bytes or text.
        return response.IsSuccessStatusCode
            ? (WebResult.Success, null, body)
            : (WebResult.ProtocolError, $"HTTP/{response.Version} {responseCode} {response.ReasonPhrase}", body);
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationTokenSource silence)
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Each chunk restarts the countdown: with 20 seconds allowed, data arriving every 15
            // seconds can go on for minutes.
            silence.CancelAfter(timeout);
            // Without a declared length progress stays 0; with one, 64 KiB of 256 KiB gives 0.25.
            progress = content.Headers.ContentLength is { } total and > 0 ? (float)body.Length / total : 0f;
        }

        return body.ToArray();
    }
}
