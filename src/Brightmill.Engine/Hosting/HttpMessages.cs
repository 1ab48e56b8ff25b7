using System.Text;

namespace Brightmill.Engine.Hosting;

public sealed record HttpRequest(string Method, string Url)
{
    public string? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>In the application's real time; 0 means no limit.</summary>
    public double TimeoutSeconds { get; init; }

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
}

public interface IHttpTransport
{
    /// <summary>May finish, and report progress from 0 to 1, on any thread.</summary>
    Task<HttpResponse> SendAsync(HttpRequest request, Action<float> progress, CancellationToken cancellation);
}
