/*
 * Performs requests with one shared HttpClient on pool threads, away from the frame loop.
 * SendAsync starts Exchange, which builds the message, waits for the headers and then reads the
 * body in chunks, checking the size limit and reporting progress as it goes. Failures surface
 * through the returned task, which HttpCall turns into a response.
 */
using System.Text;

namespace Brightmill.Engine.Hosting;

/// <summary>Real HTTP. The client is made on first use, so a run with no hosts never loads it.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    /// <summary>
    /// HttpClient's own limit of 100 seconds would cut off requests that allow more; HttpCall keeps
    /// the time and cancels through the token.
    /// </summary>
    private readonly Lazy<HttpClient> m_Client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan }
    );

    public Task<HttpResponse> SendAsync(
        HttpRequest request,
        Action<float> progress,
        CancellationToken cancellation
    ) => Task.Run(() => Exchange(request, progress, cancellation), cancellation);

    public void Dispose()
    {
        // Reading Value would create a client only to dispose of it.
        if (m_Client.IsValueCreated)
            m_Client.Value.Dispose();
    }

    private async Task<HttpResponse> Exchange(
        HttpRequest request,
        Action<float> progress,
        CancellationToken cancellation
    )
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body is not null)
            message.Content = new StringContent(request.Body, Encoding.UTF8, request.ContentType);
        foreach ((string name, string value) in request.Headers ?? new Dictionary<string, string>())
        {
            // Headers that describe the body are refused by the request and belong on its content.
            if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
            {
                // StringContent has already set a Content-Type, so a caller's own must replace it,
                // not join it.
                content.Headers.Remove(name);
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using HttpResponseMessage reply = await m_Client.Value.SendAsync(
            message,
            HttpCompletionOption.ResponseHeadersRead,
            cancellation
        );
        // An unstated length is null and compares false, which leaves the limit to the loop below.
        if (reply.Content.Headers.ContentLength > request.MaxBytes)
            return HttpResponse.TooLarge(request.MaxBytes);
        await using Stream stream = await reply.Content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and int count)
        {
            // Checked before writing, so the buffer never exceeds the limit; a body of exactly
            // MaxBytes still passes.
            if (body.Length + count > request.MaxBytes)
                return HttpResponse.TooLarge(request.MaxBytes);
            body.Write(buffer, 0, count);
            if (reply.Content.Headers.ContentLength is > 0 and long total)
                progress((float)body.Length / total);
        }
        // A status such as 404 is an answer too and keeps its body.
        return HttpResponse.Answer((int)reply.StatusCode, body.ToArray());
    }
}
