/*
 * Carries out one HTTP exchange and turns the reply into a typed result. Get and Post prepare what
 * is particular to their verb, then hand over to Send, which applies headers and time-out, reads
 * the body and packs it with the attempt number. Nothing is repeated here: RozedWebRequester calls
 * once per attempt.
 */
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Network.Queue;

/// <summary>One attempt of a queued request.</summary>
public sealed class RozedWebRequest(ISerializer serializer)
{
    public Task<RozedResponse<T>> Get<T>(RequestParams requestParams, int attempt)
    {
        // The caller's headers are written over the default, and names ignore case, so "accept"
        // replaces "Accept" instead of joining it.
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["Accept"] = "application/json",
        };
        foreach ((string name, string value) in requestParams.Headers ?? new Dictionary<string, string>())
            headers[name] = value;
        return Send<T>(HttpRequest.Get(requestParams.Url), requestParams with { Headers = headers }, attempt);
    }

    public Task<RozedResponse<T>> Post<T>(RequestParams requestParams, int attempt)
    {
        // Text goes out as it stands, so a body that is already JSON is not encoded twice.
        string body = requestParams.Body switch
        {
            string text => text,
            null => "null",
            var value => serializer.Save(value),
        };
        return Send<T>(HttpRequest.Post(requestParams.Url, body), requestParams, attempt);
    }

    private async Task<RozedResponse<T>> Send<T>(
        HttpRequest request,
        RequestParams requestParams,
        int attempt
    )
    {
        HttpResponse response = await Application.Current.Http.Send(
            request with
            {
                Headers = requestParams.Headers,
                TimeoutSeconds = requestParams.Timeout,
            }
        );
        T? dto = response.ReadOrLog(text => serializer.Load<T>(text).Object);
        response.LogFailure();
        return new RozedResponse<T>(dto, attempt, response.IsSuccess);
    }
}
