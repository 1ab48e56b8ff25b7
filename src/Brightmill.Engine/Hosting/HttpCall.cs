/*
 * Carries one request from sending to a single final response. Start launches the transport or
 * runs a local server and keeps the outcome as a task. Poll, called by HttpService each frame,
 * turns that task, an abort or a timeout into a response through Finish, which also releases
 * awaiters.
 */
using System.Runtime.CompilerServices;

namespace Brightmill.Engine.Hosting;

/// <summary>A request in flight. A routine yields it and a task awaits it; it never throws.</summary>
public sealed class HttpCall : IWaitable
{
    private readonly CancellationTokenSource m_Cancellation = new();
    private readonly TaskCompletionSource<HttpResponse> m_Completion = new();
    private readonly double m_SentAt = FrameClock.RealTime;
    private Task<HttpResponse> m_Answer = null!;

    internal HttpCall(HttpRequest request) => Request = request;

    public HttpRequest Request { get; }
    /// <summary>
    /// Never null: until the call is done it reads as a connection error with status 0.
    /// </summary>
    public HttpResponse Response { get; private set; } = HttpResponse.NoAnswer("Request in progress");
    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>Ends the call with no answer in the next frame.</summary>
    public void Abort() => m_Cancellation.Cancel();

    public TaskAwaiter<HttpResponse> GetAwaiter() => m_Completion.Task.GetAwaiter();

    internal void Start(IHttpTransport transport, Func<HttpRequest, HttpResponse>? localServer)
    {
        try
        {
            m_Answer = localServer is null
                ? transport.SendAsync(Request, progress => Progress = progress, m_Cancellation.Token)
                : Task.FromResult(localServer(Request));
        }
        catch (Exception exception)
        {
            // A throwing local server or transport becomes a failed task, so Poll reports it as a
            // response instead of Send throwing.
            m_Answer = Task.FromException<HttpResponse>(exception);
        }
    }

    internal void Poll()
    {
        // The order decides ties: an abort beats an answer that has arrived, and an answer beats a
        // timeout reached in the same frame.
        if (m_Cancellation.IsCancellationRequested)
            Fail("Request aborted");
        else if (m_Answer.IsCompletedSuccessfully)
            Finish(
                m_Answer.Result.Bytes.Length > Request.MaxBytes
                    ? HttpResponse.TooLarge(Request.MaxBytes)
                    : m_Answer.Result
            );
        else if (m_Answer.IsCompleted)
            Fail(m_Answer.Exception?.GetBaseException().Message ?? "Request aborted");
        else if (FrameClock.RealTime - m_SentAt >= Request.TimeoutSeconds)
            Fail("Request timeout");
    }

    private void Fail(string error)
    {
        // Cancels the token so that a send still running after a timeout is told to stop.
        Abort();
        Finish(HttpResponse.NoAnswer(error));
    }

    private void Finish(HttpResponse response)
    {
        Response = response;
        Progress = 1;
        IsDone = true;
        // Comes last, since awaiting code may run inside this call and must see the final state. A
        // second call would throw, so a finished call must not be polled again.
        m_Completion.SetResult(response);
    }
}
