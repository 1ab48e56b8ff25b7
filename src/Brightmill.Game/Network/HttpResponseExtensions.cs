namespace Brightmill.Game.Network;

public static class HttpResponseExtensions
{
    /// <summary>Logs why the exchange failed; does nothing after a success.</summary>
    public static void LogFailure(this HttpResponse response)
    {
        if (response.IsSuccess)
            return;
        string outcome = response.IsConnectionError ? "ConnectionError" : "ProtocolError";
        Log.Error($"request result: {outcome} + error: {response.Error}");
    }

    /// <summary>The body as <paramref name="read"/> makes it, or nothing, with the body logged, when that throws.</summary>
    public static T? ReadOrLog<T>(this HttpResponse response, Func<string, T?> read, string logPrefix = "")
    {
        try
        {
            return read(response.Text);
        }
        catch (Exception exception)
        {
            Log.Error($"{logPrefix}Error while deserializing response: {Log.Quote(exception.Message)}");
            Log.Error("downloadHandler.text: " + Log.Quote(response.Text));
            return default;
        }
    }
}
