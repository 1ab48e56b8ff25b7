/*
 * Awaits an HTTP call and passes its outcome to a callback as text, success flag and error. The
 * wait starts in the constructor, so no further call is needed; Dispose aborts the call and makes
 * the outcome a failure.
 */
namespace Brightmill.Game.Network.LiveOps.Requests;

public sealed record RequestResult(string Result, bool IsSucess, string Error);

/// <summary>Hands the text of a call's reply to a callback, once.</summary>
public sealed class RequestWaiter : IDisposable
{
    private readonly HttpCall? m_Call;
    private bool m_RequestIsDisposed;

    public RequestWaiter(HttpCall? call, Action<RequestResult> callback)
    {
        m_Call = call;
        // Without a call the callback is never invoked, so the caller must not depend on it for
        // cleanup.
        if (call is null)
            Log.Error("There is no request to wait for, so no answer will come.");
        else
            Wait(call, callback).Forget();
    }

    public void Dispose()
    {
        // Set before the abort, so that a wait resumed by it already sees the flag.
        m_RequestIsDisposed = true;
        m_Call?.Abort();
    }

    private async Task Wait(HttpCall call, Action<RequestResult> callback)
    {
        HttpResponse response = await call;
        // Checked after the await because disposal can happen while the call runs. The callback is
        // still invoked, with a failure, even if a response arrived.
        if (m_RequestIsDisposed)
        {
            callback(new RequestResult("", false, "already disposed"));
            return;
        }
        response.LogFailure();
        callback(
            new RequestResult(
                response.IsSuccess ? response.Text : "",
                response.IsSuccess,
                response.Error ?? ""
            )
        );
    }
}
