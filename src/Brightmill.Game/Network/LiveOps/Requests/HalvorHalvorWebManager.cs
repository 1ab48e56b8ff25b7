using System.Runtime.CompilerServices;

namespace Brightmill.Game.Network.LiveOps.Requests;

/// <param name="Data">Text is posted as it stands and anything else as JSON.</param>
/// <param name="RequestTimeout">In seconds.</param>
public readonly record struct WebRequestArgs(object Data, string Url, int RequestTimeout = 5);

public interface IHalvorWebManager
{
    /// <summary>
    /// One POST, with no retry of its own. Success needs a success status and a readable body; a readable body
    /// is handed over even with an error status.
    /// </summary>
    void Post<T>(WebRequestArgs args, Action<bool, ResponseObject<T>> onComplete, int tries);
}

public sealed class HalvorHalvorWebManager(ISerializer serializer) : IHalvorWebManager
{
    public void Post<T>(WebRequestArgs args, Action<bool, ResponseObject<T>> onComplete, int tries)
    {
        Exchange(Request(args)).Forget();

        [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
        async Task Exchange(HttpRequest request)
        {
            HttpResponse response = await Application.Current.Http.Send(request);
            T? reply = response.ReadOrLog(serializer.Deserialize<T>, "LiveOpsPresenter: ");
            response.LogFailure();
            onComplete(response.IsSuccess && reply is not null, new ResponseObject<T>(reply, tries));
        }
    }

    private HttpRequest Request(WebRequestArgs args) =>
        HttpRequest.Post(args.Url, args.Data as string ?? serializer.Serialize(args.Data)) with
        {
            TimeoutSeconds = args.RequestTimeout,
        };
}
