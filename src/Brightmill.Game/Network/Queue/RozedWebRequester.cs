/*
 * Takes a request through its attempts and settles the caller's future with the outcome. Get and
 * Post do not wait for Run, so the future is how a caller learns the result.
 */
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Network.Queue;

/// <summary>Sends a request again at once, outside the throttle, until it succeeds or has no retries left.</summary>
public sealed class RozedWebRequester(ISerializer serializer)
{
    private readonly RozedWebRequest m_RozedWebRequest = new(serializer);

    public void Get<T>(RequestParams requestParams, Future<RozedResponse<T>> future) =>
        Run(m_RozedWebRequest.Get<T>, requestParams, future, token: null).Forget();

    public void Post<T>(
        RequestParams requestParams,
        Future<RozedResponse<T>> future,
        RozedCancellationToken? token
    ) => Run(m_RozedWebRequest.Post<T>, requestParams, future, token).Forget();

    private static async Task Run<T>(
        Func<RequestParams, int, Task<RozedResponse<T>>> send,
        RequestParams requestParams,
        Future<RozedResponse<T>> future,
        RozedCancellationToken? token
    )
    {
        try
        {
            // Attempts count from 0, so a MaxRetries of 2 allows three sends.
            for (int attempt = 0; !future.IsCompleted; attempt++)
            {
                RozedResponse<T> response = await send(requestParams, attempt);
                // A cancel does not break off a send under way: its response is dropped, and the
                // finally block closes the future.
                if (token is { IsCancelled: true })
                    return;
                // A success status with an unreadable body counts as a failed attempt and is tried
                // again.
                if (response is { Success: true, Dto: not null })
                    future.Complete(true, response);
                else if (attempt >= requestParams.MaxRetries)
                {
                    Log.Error("end all tries");
                    future.Complete(false, response);
                }
            }
        }
        finally
        {
            // An open future would hold its place in flight, and its awaiter, for good.
            if (!future.IsCompleted)
                future.Complete();
        }
    }
}
