namespace Brightmill.Game.Network.Queue;

/// <summary>
/// Queues JSON requests. The callback's flag is stricter than the response's: it also needs a readable body.
/// </summary>
public interface IRozedWebRequestController
{
    Future<RozedResponse<T>> Post<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    );

    Future<RozedResponse<T>> Post<T>(RequestParams requestParams, Action<bool, RozedResponse<T>>? onComplete);

    Future<RozedResponse<T>> Get<T>(
        RequestParams requestParams,
        RozedCancellationToken? token,
        Action<bool, RozedResponse<T>>? onComplete
    );

    Future<RozedResponse<T>> Get<T>(RequestParams requestParams, Action<bool, RozedResponse<T>>? onComplete);
}
