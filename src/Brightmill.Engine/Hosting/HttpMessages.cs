using System.Text;

namespace Brightmill.Engine.Hosting;

public sealed record HttpRequest(string Method, string Url)
{
    public string? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>A reply that a request of ours may bring unless it says otherwise: tables, values and times.</summary>
    public const long DefaultMaxBytes = 4 << 20;

    public const double DefaultTimeoutSeconds = 30;

    /// <summary>In the application's real time; every request has one.</summary>
    public double TimeoutSeconds
    {
        get => field > 0 ? field : DefaultTimeoutSeconds;
        init;
    }

    /// <summary>A longer reply fails the request, and is not read past this.</summary>
    public long MaxBytes { get; init; } = DefaultMaxBytes;

    public static HttpRequest Get(string url) => new("GET", url);

    public static HttpRequest Post(string url, string body) => new("POST", url) { Body = body };
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">What went wrong; null for a status of 200 to 299.</param>
public sealed record HttpResponse(int Status, byte[] Bytes, string? Error)
{
    public bool IsSuccess => Error is null;
    public bool IsConnectionError => Status == 0;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static HttpResponse Answer(int status, byte[] bytes) =>
        new(status, bytes, status is >= 200 and < 300 ? null : $"HTTP {status}");

    public static HttpResponse Answer(int status, string text) =>
        Answer(status, Encoding.UTF8.GetBytes(text));

    public static HttpResponse NoAnswer(string error) => new(0, [], error);

    public static HttpResponse TooLarge(long maxBytes) =>
        NoAnswer($"The reply is longer than {maxBytes} bytes");
}

public interface IHttpTransport
{
    /// <summary>May finish, and report progress from 0 to 1, on any thread.</summary>
    Task<HttpResponse> SendAsync(HttpRequest request, Action<float> progress, CancellationToken cancellation);
}
